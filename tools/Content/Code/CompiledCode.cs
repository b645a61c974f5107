using System.Reflection;

namespace Halvyn.Content.Code;

/// <summary>
/// Finds the texts that compiled code hands to a method, through any chain of helpers, fields and conditions. A text
/// that is put together at run time, or that passes through a collection, is not seen.
/// </summary>
public sealed class CompiledCode
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    private readonly MethodFlow[] _flows;
    private readonly ILookup<MemberKey, (MethodBase Caller, Origin[][] Arguments)> _calls;
    private readonly ILookup<MemberKey, (MethodBase Writer, Origin[] Value)> _stores;

    public CompiledCode(IEnumerable<Type> types)
    {
        Members =
        [
            .. types.SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>().Append<MemberInfo>(type)),
        ];
        _flows = [.. Members.OfType<MethodBase>().Select(method => new MethodFlow(method))];
        _calls = _flows
            .SelectMany(flow => flow.Calls, (flow, call) => (flow.Method, call))
            .ToLookup(each => each.call.Callee, each => (each.Method, each.call.Arguments));
        _stores = _flows
            .SelectMany(flow => flow.Stores, (flow, store) => (flow.Method, store))
            .ToLookup(each => each.store.Member, each => (each.Method, each.store.Value));
    }

    /// <summary>Every type, method and constructor.</summary>
    public IReadOnlyList<MemberInfo> Members { get; }

    public IEnumerable<Mention> Literals =>
        _flows.SelectMany(flow => flow.Literals, (flow, text) => new Mention(flow.Method, [text]));

    /// <summary>The texts that reach the given parameters, together, of a type's methods of that name.</summary>
    /// <exception cref="MissingMethodException">The type has no such method with such parameters.</exception>
    public IEnumerable<Mention> PassedTo(Type type, string methodName, params string[] parameterNames)
    {
        var starts = (
            from method in type.GetMember(methodName, Declared).OfType<MethodBase>()
            let names = Array.ConvertAll(method.GetParameters(), parameter => parameter.Name)
            where parameterNames.All(names.Contains)
            select new Trail(method, [.. parameterNames.Select(name => new Origin.Parameter(names.IndexOf(name)))])
        ).ToList();
        return starts is [] ? throw new MissingMethodException(type.Name, methodName) : Follow(starts);
    }

    private IEnumerable<Mention> Follow(List<Trail> starts)
    {
        HashSet<Trail> seen = [];
        var open = new Stack<Trail>(starts);
        while (open.TryPop(out var trail))
        {
            if (!seen.Add(trail))
                continue;
            if (trail.Origins.All(origin => origin is Origin.Literal))
                yield return new(trail.Method, [.. trail.Origins.Cast<Origin.Literal>().Select(each => each.Text)]);
            else
                foreach (var earlier in StepBack(trail))
                    open.Push(earlier);
        }
    }

    private IEnumerable<Trail> StepBack(Trail trail) =>
        trail.Origins.Where(origin => origin is not Origin.Literal).ToList() switch
        {
            // Of two members there is no telling which values belong together, so only a lone one is followed.
            [Origin.Member member] => _stores[member.Key]
                .SelectMany(store => Replace(trail, store.Writer, _ => store.Value)),
            var unknown when unknown.Exists(origin => origin is Origin.Parameter) => _calls[MemberKey.Of(trail.Method)]
                .SelectMany(call =>
                    Replace(
                        trail,
                        call.Caller,
                        origin => origin is Origin.Parameter at ? call.Arguments[at.Index] : [origin]
                    )
                ),
            _ => [],
        };

    /// <summary>A trail in another method for each combination of what the unknown origins may stand for there.</summary>
    private static IEnumerable<Trail> Replace(Trail trail, MethodBase method, Func<Origin, Origin[]> choicesFor) =>
        trail
            .Origins.Select(origin => origin is Origin.Literal ? [origin] : choicesFor(origin))
            .Aggregate<Origin[], IEnumerable<Origin[]>>(
                [
                    [],
                ],
                (heads, choices) => heads.SelectMany(head => choices.Select(choice => head.Append(choice).ToArray()))
            )
            .Select(origins => new Trail(method, origins));

    /// <summary>How far back some arguments have been followed.</summary>
    private sealed record Trail(MethodBase Method, Origin[] Origins)
    {
        public bool Equals(Trail? other) => Method == other?.Method && Origins.SequenceEqual(other.Origins);

        public override int GetHashCode() => Origins.Aggregate(Method.GetHashCode(), HashCode.Combine);
    }
}
