namespace Overreach.Engine.Core;

/// <summary>
/// A component with rules for what lies within it. Each fault names the part that breaks a rule, a component or nested
/// record of the same template or scene, and is reported with that part's file and line.
/// </summary>
public interface IContentCheckWithin
{
    IEnumerable<(object Part, string Fault)> CheckWithin();
}
