namespace Halvyn.Framework.CloudSave;

/// <summary>The targets that each hold one document. They are always visited in this order.</summary>
public enum CloudSaveBind
{
    BindToDevice = 0,
    BindToGooglePlay = 1,
    BindToFacebook = 2,
    BindToHalvyn = 3,
}
