namespace Overreach.Engine.Core;

/// <summary>A component, asset or nested record with rules of its own for what content may say.</summary>
public interface IContentCheck
{
    /// <summary>One line for each fault. They are reported with the file and line of the thing checked.</summary>
    IEnumerable<string> Check();
}
