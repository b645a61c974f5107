/*
 * Gives the framework's shared entry point access to the audio manager instance.
 */
using Halvyn.Framework.Audio;

namespace Halvyn.Framework.Core;

public static partial class QDX
{
    public static AudioManager Audio => AudioManager.Instance;
}
