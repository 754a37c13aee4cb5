/*
 * Turns the parser's flat run of events into a tree of nodes by recursive descent. Read checks the
 * stream and document events around one top node; ReadNode takes one event and hands the start of
 * a sequence or mapping to the method that reads on to its matching end. They share one
 * forward-only parser, so each must consume exactly the events of its own node.
 */
using YamlDotNet.Core;
using Events = YamlDotNet.Core.Events;

namespace Overreach.Engine.Content;

/// <summary>Reads one YAML file into nodes that remember their lines.</summary>
sealed class YamlReader(string file, Parser parser)
{
    public static Mapping Read(string file, string text)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<Events.StreamStart>();
            // A stream without a document is valid YAML, so it needs a message of its own.
            if (!parser.TryConsume<Events.DocumentStart>(out _))
                throw new ContentException(new(file, 1), "the file is empty, expected an asset");
            var top = new YamlReader(file, parser).ReadNode();
            parser.Consume<Events.DocumentEnd>();
            // A second document in the same file fails here.
            parser.Consume<Events.StreamEnd>();
            return top.Map;
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            // Only a YamlException carries a position; otherwise the event where the parser
            // stopped gives the line, or 1 if there is none.
            long line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new ContentException(new(file, (int)line), $"not valid YAML: {exception.Message}");
        }
    }

    Node ReadNode()
    {
        var next = parser.Consume<Events.ParsingEvent>();
        var place = new Place(file, (int)next.Start.Line);
        // The scalar's last argument is true for quoted and block text, which tells "5" from a
        // bare 5.
        return next switch
        {
            Events.Scalar scalar => new Scalar(place, scalar.Value, scalar.Style != ScalarStyle.Plain),
            Events.SequenceStart => ReadSequence(place),
            Events.MappingStart => ReadMapping(place),
            _ => throw new ContentException(place, "found an alias, expected a value (share with base: instead)"),
        };
    }

    Sequence ReadSequence(Place place)
    {
        List<Node> items = [];
        while (!parser.TryConsume<Events.SequenceEnd>(out _))
            items.Add(ReadNode());
        return new(place, [.. items]);
    }

    Mapping ReadMapping(Place place)
    {
        List<Entry> entries = [];
        HashSet<string> keys = [];
        while (!parser.TryConsume<Events.MappingEnd>(out _))
        {
            var key = ReadNode();
            // Checked before the value is read, so the fault falls on the second key. Case counts:
            // Speed and speed are two keys.
            if (!keys.Add(key.Text))
                throw key.Fault($"\"{key.Text}\" appears twice, expected each name once");
            entries.Add(new((Scalar)key, ReadNode()));
        }
        return new(place, [.. entries]);
    }
}
