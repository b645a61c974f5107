using Halvyn.Casual.KWX.LevelEditor.Batch;

namespace Halvyn.Content.Levels;

/// <summary>Keeps slurs and obscenities off the wheel, where a shuffle could put one in front of a child.</summary>
internal static class Taste
{
    // Only the letters matter, so each word is kept in alphabetical order and nobody has to read it.
    private const string English =
        "ADERRT AEPR AFG AFGGOT AGGIN AINZ AKNW ATTW BCHIT CCKO CDIK CEINST CFKU "
        + "CILT CMU CNTU EGGINR EHORW EINPS FILM HIST HNORY IPSS KNPSU LSTU NOPR";
    private const string Indonesian = "AABGNST ACJKNU BEGO BGKLOO EEKMM EELPR EGNNOTT ELNOT IITTT IKPU KLNOOT LLOOT";

    // Many players of either edition know both languages.
    private static readonly string[] Crude = [.. English.Split(' '), .. Indonesian.Split(' ')];

    /// <summary>Whether the answer's letters, all of them, also make a crude word.</summary>
    public static bool IsCrudeAnagram(string answer) =>
        Crude.Contains(string.Concat(answer.ToUpperInvariant().Order()));

    /// <summary>Whether the decoys complete a crude word that the answer's own letters do not hold.</summary>
    public static bool DecoysSpoil(string answer, string decoys)
    {
        answer = answer.ToUpperInvariant();
        return Crude.Any(word => AutoSetInput.CanSpell(word, answer + decoys) && !AutoSetInput.CanSpell(word, answer));
    }
}
