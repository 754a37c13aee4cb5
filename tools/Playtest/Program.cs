/*
 * Builds a root command from the verbs below, parses the arguments against it and returns the
 * chosen verb's result as the exit code.
 */
using System.CommandLine;
using Overreach.Playtest.Bench;
using Overreach.Playtest.Verbs;

var verbs = new RootCommand("Checks, shows and plays Overreach, on a temporary save.")
{
    CheckVerb.Command(),
    ShowVerb.Command(),
    ListenVerb.Command(),
    PlayVerbs.Play(),
    PlayVerbs.Campaign(),
    PlayVerbs.Monkey(),
    GalleryVerb.Command(),
    BenchVerb.Command(),
    WatchVerb.Command(),
    Yardstick.Command(),
};
return verbs.Parse(args).Invoke();
