/*
 * Carries one delivered message; PushMessages gives the file's name as Sender.
 */
namespace Halvyn.Services.Backend;

public sealed record PushMessage(string Sender, Dictionary<string, string> Data);
