/*
 * Names the kinds of sound, each with its own settings.
 */
namespace Halvyn.Framework.Audio;

public enum AudioType
{
    BGM = 0,
    SFX = 1,
    Voice = 2,
}
