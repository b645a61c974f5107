using Halvyn.Framework.Parser;

namespace Halvyn.Desktop;

/// <summary>Work for other threads while the window opens, so that no frame has to do it.</summary>
internal static class WarmUp
{
    public static void Start()
    {
        // The first picture and the first JSON text each take a good part of a second, spent compiling their readers.
        Art.ReadAhead();
        Task.Run(() => JSONParser.FromJSON<Sample>(JSONParser.ToJSON(new Sample())));
    }

    private sealed class Sample
    {
        public string Text = "text";
        public List<int> Numbers = [1];

        public float Fraction { get; set; } = 0.5f;
    }
}
