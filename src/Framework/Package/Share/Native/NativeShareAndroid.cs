using Halvyn.Services;
using Halvyn.Services.Device;

namespace HalvynStudio.Plugin.NativeShare;

/// <summary>Hands texts and pictures to the phone's share sheet.</summary>
public static class NativeShareAndroid
{
    private const string ImageFile = "shareImage.png";

    public static void ShareText(string shareText, string shareSubject, string chooserDescription) =>
        ShareSheet.OfferText(shareText, shareSubject, chooserDescription);

    public static void ShareImage(byte[] imageData, string shareText, string shareSubject, string chooserDescription)
    {
        KeepAsLatest(imageData);
        ShareSheet.OfferPicture(imageData, shareText, shareSubject, chooserDescription);
    }

    private static void KeepAsLatest(byte[] imageData)
    {
        var path = Path.Combine(Stage.Current.Host.DataFolder, ImageFile);
        try
        {
            AtomicFile.Write(path, imageData);
        }
        catch (Exception fault) when (ServiceFiles.IsFileFault(fault))
        {
            // Left uncaught, a full disk would raise the report pop-up and close the game.
            Logger.Error($"The shared picture can't be written to {path}: {fault.Message}");
        }
    }
}
