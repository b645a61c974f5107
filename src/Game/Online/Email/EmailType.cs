/*
 * Decides which of the config's two subject tags EmailController puts in a mail.
 */
namespace Halvyn.Casual.KWX.Email;

public enum EmailType
{
    RATE = 0,
    WORDREPORT = 1,
}
