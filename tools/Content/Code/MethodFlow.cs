/*
 * Simulates the evaluation stack over a method's IL, with each slot holding the set of origins its
 * value may have. The constructor does the whole walk: it decodes the instructions, joins in the
 * stacks saved by earlier jumps, and lets Run pop and push as each opcode would. Literals, Calls
 * and Stores fill up on the way and are complete once the constructor returns. A method without a
 * body, such as an abstract one, leaves them empty.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Halvyn.Content.Code;

/// <summary>
/// What one compiled method does with texts: which it passes on, stores and returns. It is walked once from top to
/// bottom, with the possible origins of each value on the stack in place of the value.
/// </summary>
internal sealed class MethodFlow
{
    private readonly Dictionary<int, Origin[]> _locals = [];
    /// <summary>
    /// Stacks saved by jumps, keyed by the offset they lead to, until the walk gets there.
    /// </summary>
    private readonly Dictionary<int, List<Origin[]>> _stackAtTarget = [];
    private readonly Type[]? _typeArguments;
    private readonly Type[]? _methodArguments;
    private List<Origin[]> _stack = [];

    public MethodFlow(MethodBase method)
    {
        Method = method;
        _typeArguments = method.DeclaringType?.GetGenericArguments();
        // Constructors must skip this call, because GetGenericArguments throws for them.
        _methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;

        foreach (var instruction in Instruction.Decode(method.GetMethodBody()?.GetILAsByteArray() ?? []))
        {
            // For a choice between "a" and "b", one branch jumps here with {b} saved while the
            // other falls through with {a}, so the slot becomes {b, a}. The saved stack goes first
            // because its depth decides the result, and the current one is empty after an
            // unconditional jump.
            if (_stackAtTarget.Remove(instruction.Offset, out var jumped))
                _stack = Merge(jumped, _stack);
            Run(instruction);
            // Saved after Run, so the condition that a branch consumes is already off the stack.
            foreach (var target in instruction.Targets)
                _stackAtTarget[target] = Merge(_stack, _stackAtTarget.GetValueOrDefault(target, []));
            if (instruction.Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                _stack = [];
        }
    }

    public MethodBase Method { get; }
    public List<string> Literals { get; } = [];
    public List<(MemberKey Callee, Origin[][] Arguments)> Calls { get; } = [];

    /// <summary>What goes into fields, and under the method's own key what it returns.</summary>
    public List<(MemberKey Member, Origin[] Value)> Stores { get; } = [];

    /// <summary>
    /// Origins are records, so Union drops equal ones by value.
    /// </summary>
    private static List<Origin[]> Merge(List<Origin[]> stack, List<Origin[]> other) =>
        [.. stack.Select((value, depth) => value.Union(other.ElementAtOrDefault(depth) ?? []).ToArray())];

    // A behaviour is named after its values, as in "Popref_popi_pop1" and "Push0".
    private static int CountOf(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : $"{behaviour}".Count('_') + 1;

    private void Run(Instruction instruction)
    {
        switch (instruction.Family)
        {
            case "ldstr":
                Literals.Add(Method.Module.ResolveString(instruction.Operand));
                _stack.Add([new Origin.Literal(Literals[^1])]);
                break;
            case "ldarg":
                // In an instance method slot 0 is "this", which gets index -1 and so no origins;
                // slot 1 becomes parameter 0.
                var index = instruction.Slot - (Method.IsStatic ? 0 : 1);
                _stack.Add(index < 0 ? [] : [new Origin.Parameter(index)]);
                break;
            case "ldloc":
                _stack.Add(_locals.GetValueOrDefault(instruction.Slot, []));
                break;
            case "stloc":
                // Earlier origins stay, since a store on one path doesn't rule out what another
                // path stored.
                _locals[instruction.Slot] = [.. Pop(), .. _locals.GetValueOrDefault(instruction.Slot, [])];
                break;
            case "dup":
                var top = Pop();
                _stack.AddRange(top, top);
                break;
            case "ldfld" or "ldsfld":
                Pop(CountOf(instruction.Code.StackBehaviourPop));
                _stack.Add([new Origin.Member(MemberKey.Of(Resolve(instruction)))]);
                break;
            case "stfld" or "stsfld":
                // An instance store pops the object and then the value, a static one only the
                // value; either way the value is last.
                Stores.Add((MemberKey.Of(Resolve(instruction)), Pop(CountOf(instruction.Code.StackBehaviourPop))[^1]));
                break;
            case "ret":
                // A void method has nothing left to pop here and records an empty value.
                Stores.Add((MemberKey.Of(Method), Pop()));
                break;
            case "call" or "callvirt" or "newobj":
                Call((MethodBase)Resolve(instruction), isNew: instruction.Code == OpCodes.Newobj);
                break;
            default:
                Pop(CountOf(instruction.Code.StackBehaviourPop));
                _stack.AddRange(Enumerable.Repeat<Origin[]>([], CountOf(instruction.Code.StackBehaviourPush)));
                break;
        }
    }

    private void Call(MethodBase callee, bool isNew)
    {
        Calls.Add((MemberKey.Of(callee), Pop(callee.GetParameters().Length)));
        // A constructor run by newobj finds no instance on the stack, only its arguments.
        if (!callee.IsStatic && !isNew)
            Pop();
        if (isNew || callee is MethodInfo { ReturnType: var result } && result != typeof(void))
            _stack.Add([new Origin.Member(MemberKey.Of(callee))]);
    }

    private MemberInfo Resolve(Instruction instruction) =>
        Method.Module.ResolveMember(instruction.Operand, _typeArguments, _methodArguments)
        ?? throw new InvalidDataException($"{Method} uses a member that can't be found.");

    /// <summary>
    /// The top of the stack is the last argument, so reversing puts entry i at parameter i.
    /// </summary>
    private Origin[][] Pop(int count) => [.. Enumerable.Range(0, count).Select(_ => Pop()).Reverse()];

    // The exception that a catch block starts with was never pushed.
    private Origin[] Pop()
    {
        if (_stack is not [.., var top])
            return [];
        _stack.RemoveAt(_stack.Count - 1);
        return top;
    }
}
