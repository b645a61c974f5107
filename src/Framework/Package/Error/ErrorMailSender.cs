/*
 * Builds the subject and body of an error report from the given texts, the device data and the
 * stack trace, logs them, and hands them to the device package.
 */
using Halvyn.Framework.Core;
using Halvyn.Framework.Error.Config;
using Halvyn.Services;
using Halvyn.Services.Device;

namespace Halvyn.Framework.Error;

/// <summary>Composes the report. The checksum in its subject lets support group reports of the same fault.</summary>
public sealed class ErrorMailSender(ErrorConfig config)
{
    /// <summary>
    /// With the separators that Join adds on both sides, this makes twelve line breaks before the
    /// device data.
    /// </summary>
    private static readonly string RoomToWrite = new('\n', 10);

    private static string DeviceData =>
        $"OS Version : {DeviceInfo.OperatingSystem}\nDevice Model : {DeviceInfo.Model}\n"
        + $"Processor Type : {DeviceInfo.Processor}\nRAM Size : {DeviceInfo.MemoryMegabytes}";

    public void SendErrorEmail(ErrorString errorString, string stackTrace)
    {
        var version = AppConfig.Instance.version.appVersion;
        // ErrorManager puts the message into the trace it passes, so a different message changes
        // the checksum too.
        var subject =
            $"[{Launch.ProductName}] [{version}] [{GeneralUtility.GetHash(stackTrace)}] {errorString.emailSubject}";
        var body = string.Join('\n', errorString.emailBody, RoomToWrite, DeviceData, "ERROR STACKTRACE :", stackTrace);
        QDX.Log(PackageType.Error, $"Sending mail. Subject : {subject}\nBody : {body}");

        // Before Init the device manager would drop the mail silently; a repeated call returns at
        // once.
        QDX.Device.Init();
        QDX.Device.SendEmail(config._errorMailAdress, subject, body);
    }
}
