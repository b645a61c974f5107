using System.Text.RegularExpressions;
using Halvyn.Framework.Asset;
using Halvyn.Framework.Localization;

namespace Halvyn.Playtest;

/// <summary>What no screen may show: a text or a sprite that was not found, or a tag that was not filled in.</summary>
internal static partial class Blemishes
{
    [GeneratedRegex(@"\[[a-z]\w*\]")]
    private static partial Regex Tag { get; }

    public static void FailOnBlemishes(this Driver game)
    {
        if (Find(game) is not [_, ..] found)
            return;

        // A bundle that has just been asked for delivers its art in the next frame.
        game.Step();
        if (found.Intersect(Find(game)).ToList() is [_, ..] lasting)
            throw new InvalidOperationException(string.Join('\n', lasting));
    }

    private static List<string> Find(Driver game) =>
        [
            .. game.All<LocalizationObject>()
                .Where(text => text.IsMissing && IsInSight(text.TargetText))
                .Select(text => $"{text.Node} lacks the text {text.StringType}/{text.StringID}"),
            .. game.All<AssetChanger>()
                .Where(art => art.IsMissing && IsInSight(art.TargetImage))
                .Select(art => $"{art.Node} lacks the sprite {art.AssetType}/{art.AssetValue}"),
            .. game.All<Label>()
                .Where(label => Tag.IsMatch(label.Text))
                .Select(label => $"{label.Node} has an unfilled tag: \"{label.Text}\""),
        ];

    private static bool IsInSight(Component? target) => target != null && Sight.IsOnScreen(target.Node);
}
