namespace Halvyn.Framework.PropertyDrawer;

// Hints for tools that edit configuration records. They have no effect in the game.

[AttributeUsage(AttributeTargets.Field)]
public sealed class HelpBoxAttribute(string text, HelpBoxMessageType messageType = HelpBoxMessageType.None) : Attribute
{
    public string Text { get; } = text;

    public HelpBoxMessageType MessageType { get; } = messageType;
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyOnPlayAttribute : Attribute;

[AttributeUsage(AttributeTargets.Field)]
public sealed class VisibleOnlyOnPlayAttribute : Attribute;
