namespace Halvyn.Framework.Share;

/// <summary>One platform's way of sharing.</summary>
public abstract class ShareNative
{
    protected string shareSubject = "";
    protected string shareChooser = "";

    public virtual void ShareText(string shareText, string subjectDesc, string chooserDesc)
    {
        SetDescription(subjectDesc, chooserDesc);
        ShareTextNative(shareText);
    }

    public virtual void ShareImage(byte[] imageData, string shareText, string subjectDesc, string chooserDesc)
    {
        SetDescription(subjectDesc, chooserDesc);
        ShareImageNative(imageData, shareText);
    }

    protected virtual void SetDescription(string subject, string chooser) =>
        (shareSubject, shareChooser) = (subject, chooser);

    protected abstract void ShareTextNative(string shareText);

    protected abstract void ShareImageNative(byte[] imageData, string shareText);
}
