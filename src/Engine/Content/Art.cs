namespace Halvyn.Engine;

/// <summary>The general art that templates place by name.</summary>
public static class Art
{
    public const string Folder = "Art";

    /// <summary>Unlike a plain resource, art that is asked for must exist: a miss is logged as an error.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Resources.LoadSprite($"{Folder}/{name}");
        if (sprite == null)
            Logger.Error($"There is no art named \"{name}\".");
        return sprite;
    }

    /// <summary>Starts reading all of it on another thread, to spare the frames that first draw it.</summary>
    public static void ReadAhead() =>
        Sprite.ReadAhead([
            .. Resources
                .List(Folder)
                .Select(file => Resources.LoadSprite($"{Folder}/{Path.ChangeExtension(file, null)}")),
        ]);
}
