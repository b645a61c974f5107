/*
 * Checks that DeferredText returns a function that writes its text later from a copy, or writes at
 * once when copying is refused. The source list grows between the calls, so each result shows at
 * which moment its content was fixed.
 */
using Halvyn.Framework.UserData;

namespace Halvyn.Framework.Tests;

public sealed class DeferredTextTests
{
    [Fact]
    public void ATextIsMadeLaterFromACopyOrAtOnceForGoodOnceACopyIsRefused()
    {
        var words = new List<string> { "kata" };
        var (copies, refusals) = (0, 0);
        var log = new List<string>();
        Action<LogEntry> listen = entry => log.Add(entry.Message);
        // Logged is shared by whoever listens, so the handler is removed in the finally block even
        // when an assertion fails.
        Logger.Logged += listen;
        try
        {
            var copied = new DeferredText("unused").Take(words, Copy, Write);
            var refused = new DeferredText("Written without a copy");
            var first = refused.Take(words, Refuse, Write);
            words.Add("kota");
            // After one refusal no copy is tried again, so refusals stays 1 and the text is
            // written now: it holds kota but not kita.
            var second = refused.Take(words, Refuse, Write);
            words.Add("kita");

            Assert.Equal(("kata", "kata", "kata kota"), (copied(), first(), second()));
            Assert.Equal((1, 1), (copies, refusals));
            Assert.Equal(["Written without a copy: not this one"], log);
        }
        finally
        {
            Logger.Logged -= listen;
        }

        List<string> Copy(List<string> source)
        {
            copies++;
            return [.. source];
        }

        List<string> Refuse(List<string> source)
        {
            refusals++;
            throw new NotSupportedException("not this one");
        }

        static string Write(List<string> source) => string.Join(' ', source);
    }
}
