namespace Halvyn.Casual.KWX.LevelEditor.Words;

/// <summary>A row of the word sheet: word, frequency, description and definition.</summary>
public sealed record RawWordData(string Kata, int Frekuensi, string Deskripsi, string Definisi)
{
    /// <summary>A level already uses the word.</summary>
    public bool Priority { get; set; }
}
