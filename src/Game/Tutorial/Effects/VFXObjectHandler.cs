namespace Halvyn.Casual.KWX.VFX;

/// <summary>Marks its node as an anchor. An effect takes the node's size, so put it on the icon, not the counter.</summary>
public sealed class VFXObjectHandler(StaticVFXObject staticValue = StaticVFXObject.NONE) : Component
{
    private string _key = "";

    public StaticVFXObject StaticValue => staticValue;

    /// <summary>Registers under a run-time key, in place of the previous one.</summary>
    public void SetValue(string value)
    {
        Global.VFX.RegisterVFXObjectHandler(this, value, _key);
        _key = value;
    }

    protected override void OnEnable()
    {
        if (StaticValue != StaticVFXObject.NONE)
            Global.VFX.RegisterVFXObjectHandler(this, StaticValue);
    }
}
