/*
 * Sends a form and brings its reply back through a coroutine. ProcessAPI starts the transfer,
 * Process waits for it frame by frame, and Parse turns the text into the reply type. A network
 * error, an empty body or unreadable JSON leads to onFailure; any other reply goes to the caller,
 * who judges its content.
 */
using Halvyn.Framework.Parser;
using Halvyn.Services.Http;
using Newtonsoft.Json;

namespace HalvynStudio.Gamification.Leaderboard.API;

/// <summary>Posts one request as a form and reads its reply.</summary>
public static class GFWebRequest
{
    private const string Withheld = "(withheld)";

    public static void ProcessAPI<TReply>(
        string address,
        APIRequest request,
        Action<TReply> onResponse,
        Action? onFailure
    )
        where TReply : class
    {
        LogForm(address, request);
        var transfer = HttpTransfer.PostForm(address, [.. request.GetParameters()]);
        transfer.Send();
        // Process is an iterator, so its body runs only as the coroutine steps it; the transfer
        // itself has already been sent.
        GFCoroutine.Instance.StartRoutine(Process(transfer, OnText, onFailure));

        void OnText(string text)
        {
            // A login reply carries the access token, so its text is kept out of the log.
            GFLeaderboard.Log($"Response : {(request is LoginRequest ? Withheld : text)}");
            if (Parse<TReply>(text) is { } reply)
                onResponse(reply);
            else
                onFailure?.Invoke();
        }
    }

    /// <summary>The body of an error status is handed on like any other: the reply decides.</summary>
    public static IEnumerable<Wait> Process(HttpTransfer transfer, Action<string> onResponse, Action? onFailure)
    {
        // The transfer is disposed only after the callback returns, since its text and error are
        // read inside this block.
        using (transfer)
        {
            // Yields before the first check, so even a transfer that finishes at once is answered
            // no earlier than the coroutine's next step.
            do yield return Wait.Frame;
            while (!transfer.IsDone);

            if (transfer.IsNetworkError)
            {
                GFLeaderboard.Log($"Web request Error. Reason : {transfer.Error}");
                onFailure?.Invoke();
            }
            else
                onResponse(transfer.Text);
        }
    }

    private static TReply? Parse<TReply>(string text)
        where TReply : class
    {
        try
        {
            // Null means no usable reply, and OnText turns it into onFailure. Only JSON errors are
            // caught; other exceptions pass through.
            return text == "" ? null : FieldJSON.FromJSON<TReply>(text);
        }
        catch (JsonException)
        {
            GFLeaderboard.Log("Failed because Parsing Error");
            return null;
        }
    }

    private static void LogForm(string address, APIRequest request)
    {
        GFLeaderboard.Log($"Target URL : {address}");
        GFLeaderboard.Log("Form Data : ");
        // The access token is matched by its field name, so another field to be withheld must be
        // added to this test.
        foreach (var (key, value) in request.GetParameters())
            GFLeaderboard.Log($"{key}:{(key == SubmitRequest.TokenField ? Withheld : value)}");
    }
}
