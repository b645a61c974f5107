using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;
using Halvyn.Framework.Parser;
using Newtonsoft.Json.Serialization;

namespace Halvyn.Framework.UserData;

/// <summary>
/// Deep copies made by the contracts that <see cref="JSONParser"/> writes by, so that a copy is written exactly as
/// its original was, and shares nothing with it that can change. Members that are not written are not copied.
/// </summary>
/// <remarks>
/// A kind of member that can't be copied throws <see cref="NotSupportedException"/> on the first copy of a type that
/// declares it, not only once such a value turns up.
/// </remarks>
public static class ContractCopy
{
    private static readonly ConcurrentDictionary<Type, Copier> _copiers = new();

    // The copiers of the build under way. They are published together once all are ready, or dropped together, so
    // that none is ever used half-made, nor left holding one that failed.
    private static readonly Dictionary<Type, Copier> _building = [];
    private static readonly Lock _buildLock = new();
    private static int _buildDepth;

    public static T Of<T>(T source)
        where T : class => (T)CopierOf(source.GetType()).Copy(source);

    private static object? CopyValue(object? value) => value is null ? null : CopierOf(value.GetType()).Copy(value);

    private static Copier CopierOf(Type type)
    {
        if (_copiers.TryGetValue(type, out var copier))
            return copier;

        lock (_buildLock)
        {
            if (_copiers.TryGetValue(type, out copier) || _building.TryGetValue(type, out copier))
                return copier;

            // Known before its members are prepared, so that a type may hold itself.
            copier = _building[type] = Create(type);
            _buildDepth++;
            try
            {
                copier.Prepare();
            }
            catch
            {
                _building.Clear();
                throw;
            }
            finally
            {
                _buildDepth--;
            }

            if (_buildDepth == 0)
            {
                foreach (var (built, ready) in _building)
                    _copiers[built] = ready;
                _building.Clear();
            }
            return copier;
        }
    }

    /// <summary>The copier of a declared type, which is made now so that a kind that can't be copied shows at once.</summary>
    private static Copier? CopierOfDeclared(Type type) =>
        type.IsAbstract || type.IsInterface || type == typeof(object) ? null : CopierOf(type);

    /// <summary>
    /// The copier of a collection's items. A read never fills an item in place, it adds or replaces: so an immutable
    /// item is shared even where a member of that type would be filled, and a tree's thousands of points cost nothing.
    /// </summary>
    private static Copier? CopierOfItem(Type type) =>
        CopierOfDeclared(type) is var copier && copier is FieldCopier ? new Shared(type) : copier;

    private static Copier Create(Type type)
    {
        if (IsFrozen(type))
            return new Shared(type);
        if (IsImmutable(type))
            return new FieldCopier(type);
        if (type.IsArray)
            return new ArrayCopier(type);

        var contract = JSONParser.ContractResolver.ResolveContract(type);

        // A converter writes what it likes, which the contract's members need not show.
        if (contract.Converter != null)
            throw new NotSupportedException(
                $"{type} is written by a converter, so it can't be copied by its contract."
            );

        return contract switch
        {
            JsonPrimitiveContract => new Shared(type),
            JsonDictionaryContract dictionary when typeof(IDictionary).IsAssignableFrom(type) => new DictionaryCopier(
                dictionary
            ),
            JsonArrayContract list when typeof(IList).IsAssignableFrom(type) => new ListCopier(list),
            JsonObjectContract { ExtensionDataGetter: null } record when !type.IsValueType => new ObjectCopier(record),
            _ => throw new NotSupportedException($"{type} can't be copied by its contract."),
        };
    }

    /// <summary>
    /// A string, a value without references, or a sealed class whose fields are all read-only and themselves
    /// immutable, such as a record of numbers: code can't change it once it is made. A reader still can.
    /// </summary>
    private static bool IsImmutable(Type type, int depth = 0) =>
        type == typeof(string) || type.IsValueType
            ? !IsReferenceValue(type)
            : type.IsClass
                && type.IsSealed
                && !type.IsArray
                && depth <= 4
                && FieldsOf(type).All(field => field.IsInitOnly && IsImmutable(field.FieldType, depth + 1));

    /// <summary>
    /// Immutable, and also out of the reach of a read into an existing tree, which fills what it finds in place
    /// through any setter, init ones included, any field marked to be read, and any converter, which is handed the
    /// existing object. Only such a value may be shared with the copy.
    /// </summary>
    private static bool IsFrozen(Type type, int depth = 0)
    {
        if (type == typeof(string) || type.IsValueType)
            return !IsReferenceValue(type);
        if (!IsImmutable(type) || depth > 4 || CanBeFilled(JSONParser.ContractResolver.ResolveContract(type)))
            return false;
        return FieldsOf(type).All(field => IsFrozen(field.FieldType, depth + 1));
    }

    private static bool CanBeFilled(JsonContract contract) =>
        contract switch
        {
            { Converter: not null } => true,
            JsonPrimitiveContract => false,
            JsonObjectContract record => record.ExtensionDataSetter != null
                || record.Properties.Any(property =>
                    !property.Ignored
                    && (property.Writable || property.Converter != null || property.ItemConverter != null)
                ),
            _ => true,
        };

    private static bool IsReferenceValue(Type type) =>
        type.IsValueType && ContainsReferences(Nullable.GetUnderlyingType(type) ?? type);

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        const BindingFlags Fields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var level = type; level != null && level != typeof(object); level = level.BaseType)
            foreach (var field in level.GetFields(Fields))
                yield return field;
    }

    private static bool ContainsReferences(Type type) =>
        (bool)
            typeof(RuntimeHelpers)
                .GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!
                .MakeGenericMethod(type)
                .Invoke(null, null)!;

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsConstructedGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>A typed copy of a whole collection of shared values, which copies their storage as it is.</summary>
    private static Func<object, object> Whole(string method, Type collection) =>
        typeof(ContractCopy)
            .GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(collection.GetGenericArguments())
            .CreateDelegate<Func<object, object>>();

    private static object CopyList<T>(object source) => new List<T>((List<T>)source);

    private static object CopyDictionary<TKey, TValue>(object source)
        where TKey : notnull
    {
        var dictionary = (Dictionary<TKey, TValue>)source;
        return new Dictionary<TKey, TValue>(dictionary, dictionary.Comparer);
    }

    private abstract class Copier(Type type)
    {
        public Type Type { get; } = type;

        public virtual bool IsShared => false;

        public virtual void Prepare() { }

        public abstract object Copy(object source);

        /// <summary>Fills a target that can't be replaced, such as a read-only member's own list.</summary>
        public virtual void CopyInto(object target, object source) =>
            throw new NotSupportedException($"{source.GetType()} can't be copied into a member without a setter.");

        /// <summary>Copies with the declared type's copier, unless the value is of a type derived from it.</summary>
        protected static object? CopyWith(Copier? declared, object? value)
        {
            if (value is null)
                return null;

            var copier = ExactOrOwn(declared, value);
            return copier.IsShared ? value : copier.Copy(value);
        }

        protected static Copier ExactOrOwn(Copier? declared, object value) =>
            declared is not null && declared.Type == value.GetType() ? declared : CopierOf(value.GetType());
    }

    /// <summary>A value that never changes, which the copy may share.</summary>
    private sealed class Shared(Type type) : Copier(type)
    {
        public override bool IsShared => true;

        public override object Copy(object source) => source;
    }

    /// <summary>
    /// An immutable value that a reader could fill: a clone of its fields, each copied in turn unless it is frozen.
    /// Its contract is not asked, since a converter may be what writes it.
    /// </summary>
    private sealed class FieldCopier(Type type) : Copier(type)
    {
        private static readonly Func<object, object> _clone = typeof(object)
            .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Func<object, object>>();

        private (FieldInfo Field, Copier Copier)[] _unfrozen = [];

        public override void Prepare() =>
            _unfrozen = [
                .. FieldsOf(Type)
                    .Select(field => (field, CopierOf(field.FieldType)))
                    .Where(field => !field.Item2.IsShared),
            ];

        public override object Copy(object source)
        {
            var copy = _clone(source);
            CopyUnfrozen(copy, source);
            return copy;
        }

        public override void CopyInto(object target, object source)
        {
            foreach (var field in FieldsOf(Type))
                field.SetValue(target, field.GetValue(source));
            CopyUnfrozen(target, source);
        }

        private void CopyUnfrozen(object target, object source)
        {
            foreach (var (field, copier) in _unfrozen)
            {
                if (field.GetValue(source) is { } value)
                    field.SetValue(target, copier.Copy(value));
            }
        }
    }

    private sealed class ArrayCopier(Type type) : Copier(type)
    {
        private readonly Type _elementType = type.GetElementType()!;
        private Copier? _element;

        public override void Prepare() => _element = CopierOfItem(_elementType);

        public override object Copy(object source)
        {
            var array = (Array)source;
            if (_element is { IsShared: true })
                return array.Clone();

            var copy = Array.CreateInstance(_elementType, array.Length);
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyWith(_element, array.GetValue(i)), i);
            return copy;
        }
    }

    /// <summary>Makes a new instance and fills it, or takes a collection of shared values whole.</summary>
    private abstract class FillingCopier(JsonContract contract) : Copier(contract.UnderlyingType)
    {
        private readonly Func<object> _create =
            contract.DefaultCreator ?? throw new NotSupportedException($"{contract.UnderlyingType} can't be made.");

        protected Func<object, object>? CopyWhole { get; set; }

        public override object Copy(object source)
        {
            if (CopyWhole is not null)
                return CopyWhole(source);

            var copy = _create();
            CopyInto(copy, source);
            return copy;
        }

        public abstract override void CopyInto(object target, object source);
    }

    private sealed class ListCopier(JsonArrayContract contract) : FillingCopier(contract)
    {
        private Copier? _item;

        public override void Prepare()
        {
            _item = contract.CollectionItemType is { } type ? CopierOfItem(type) : null;
            if (_item is { IsShared: true } && IsGeneric(contract.UnderlyingType, typeof(List<>)))
                CopyWhole = Whole(nameof(CopyList), contract.UnderlyingType);
        }

        public override void CopyInto(object target, object source)
        {
            var list = (IList)target;
            list.Clear();
            foreach (var item in (IList)source)
                list.Add(CopyWith(_item, item));
        }
    }

    private sealed class DictionaryCopier(JsonDictionaryContract contract) : FillingCopier(contract)
    {
        private Copier? _key;
        private Copier? _value;

        public override void Prepare()
        {
            _key = contract.DictionaryKeyType is { } key ? CopierOfItem(key) : null;
            _value = contract.DictionaryValueType is { } value ? CopierOfItem(value) : null;
            if (
                _key is { IsShared: true }
                && _value is { IsShared: true }
                && IsGeneric(contract.UnderlyingType, typeof(Dictionary<,>))
            )
                CopyWhole = Whole(nameof(CopyDictionary), contract.UnderlyingType);
        }

        public override void CopyInto(object target, object source)
        {
            var dictionary = (IDictionary)target;
            dictionary.Clear();

            // Added in the order they are read, so that the copy is written in the same order.
            var entries = ((IDictionary)source).GetEnumerator();
            while (entries.MoveNext())
                dictionary.Add(CopyWith(_key, entries.Key)!, CopyWith(_value, entries.Value));
        }
    }

    private sealed class ObjectCopier(JsonObjectContract contract) : FillingCopier(contract)
    {
        private Action<object, object> _copyShared = delegate { };
        private Member[] _members = [];

        public override void Prepare()
        {
            var shared = new List<MemberInfo>();
            var members = new List<Member>();
            foreach (
                var property in contract.Properties.Where(property => property is { Ignored: false, Readable: true })
            )
            {
                var declared = CopierOfDeclared(property.PropertyType!);
                if ((property.Converter ?? property.ItemConverter) != null && declared is not { IsShared: true })
                    throw new NotSupportedException(
                        $"{property.PropertyName} of {contract.UnderlyingType} is written by a converter, so it can't be copied."
                    );

                // Worked out from other members, such as a flag that says whether a text is set.
                if (declared is { IsShared: true } && !property.Writable)
                    continue;
                if (declared is { IsShared: true } && property.Writable && Assignable(property) is { } member)
                    shared.Add(member);
                else
                    members.Add(new Member(property, declared));
            }

            _copyShared = CompileCopy(contract.UnderlyingType, shared);
            _members = [.. members];
        }

        public override void CopyInto(object target, object source)
        {
            _copyShared(target, source);
            foreach (var member in _members)
                member.Copy(target, source);
        }

        /// <summary>The field or property behind a member, if a compiled assignment can set it.</summary>
        private static MemberInfo? Assignable(JsonProperty property)
        {
            const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            return property.DeclaringType?.GetMember(property.UnderlyingName!, Any) switch
            {
                [FieldInfo { IsInitOnly: false } field] => field,
                [PropertyInfo { CanRead: true } info] when info.GetSetMethod(nonPublic: true) is not null => info,
                _ => null,
            };
        }

        /// <summary>One typed assignment per member, so that numbers and flags are copied without boxing them.</summary>
        private static Action<object, object> CompileCopy(Type type, List<MemberInfo> members)
        {
            var (target, source) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
            var (typedTarget, typedSource) = (Expression.Variable(type), Expression.Variable(type));
            List<Expression> steps =
            [
                Expression.Assign(typedTarget, Expression.Convert(target, type)),
                Expression.Assign(typedSource, Expression.Convert(source, type)),
                .. members.Select(member =>
                    Expression.Assign(
                        Expression.MakeMemberAccess(typedTarget, member),
                        Expression.MakeMemberAccess(typedSource, member)
                    )
                ),
            ];
            var body = Expression.Block([typedTarget, typedSource], steps);
            return Expression.Lambda<Action<object, object>>(body, target, source).Compile();
        }

        private sealed class Member(JsonProperty property, Copier? declared)
        {
            private readonly IValueProvider _value = property.ValueProvider!;

            public void Copy(object target, object source)
            {
                var value = _value.GetValue(source);
                if (property.Writable)
                {
                    _value.SetValue(target, CopyWith(declared, value));
                    return;
                }

                // A member without a setter is written from the value that the target made for itself.
                if (value is null || ExactOrOwn(declared, value) is { IsShared: true })
                    return;
                if (_value.GetValue(target) is not { } own)
                    throw new NotSupportedException($"{property.PropertyName} of {source.GetType()} can't be set.");
                ExactOrOwn(declared, value).CopyInto(own, value);
            }
        }
    }
}
