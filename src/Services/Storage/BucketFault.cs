/*
 * Carries a numeric code beside the message, so a catcher can tell storage failures apart.
 */
namespace Halvyn.Services.Storage;

public sealed class BucketFault(int code, string message) : Exception(message)
{
    public const int Unknown = 1;
    public const int Unreachable = 2;
    public const int BadPath = 3;
    public const int TooLarge = 4;
    public const int NoSuchFile = -13010;

    public int Code { get; } = code;
}
