namespace Halvyn.Content.Check;

/// <summary>A group of rules. The check finds every class of this project that implements it.</summary>
internal interface IContentRules
{
    /// <summary>A file that can't be read ends the group, and is reported for it.</summary>
    void Check(Edition edition, Report report);
}
