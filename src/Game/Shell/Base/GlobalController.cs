namespace Halvyn.Casual.KWX.Base;

/// <summary>
/// A controller with one instance for the whole process, reached through <see cref="Global"/>. Its constructor only
/// fills its own fields; anything more belongs in its <c>Init</c>.
/// </summary>
public abstract class GlobalController<T> : BaseController
    where T : GlobalController<T>, new()
{
    public static T Instance => field ??= new T();
}
