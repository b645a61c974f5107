/*
 * Pairs a mail's body with the type from which EmailController derives its subject.
 */
namespace Halvyn.Casual.KWX.Email;

public sealed record EmailModel(string Body, EmailType Type)
{
    public bool isValid => !string.IsNullOrEmpty(Body);
}
