namespace Halvyn.Casual.KWX.VFX;

/// <summary>Names an anchor. Pass a <see cref="StaticVFXObject"/> or a run-time key, such as an area's id.</summary>
public readonly record struct VFXAnchor(string Key)
{
    public static implicit operator VFXAnchor(string key) => new(key);

    public static implicit operator VFXAnchor(StaticVFXObject place) => new(VFXUtility.GetString(place));
}
