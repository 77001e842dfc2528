/*
 * Builds a map of which types of an assembly depend on which others, by reflection and by reading
 * the raw instruction bytes of the methods. Within walks the types, NamedBy yields the raw types
 * found in each type's declaration and bodies, Flatten breaks arrays and generics down to plain
 * definitions, and Outermost folds nested types into the one that encloses them. InBody decodes
 * instructions one after another, with Operands and Size telling it how far to step. No state
 * changes after the static table is built.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tessarine.Tests.Layers;

/// <summary>
/// The types that each type of an assembly names: in its base type, interfaces, fields, properties, events, signatures and
/// the instructions of its method bodies. Compiler-made types (lambdas, iterators) count as the type that declared them.
/// </summary>
internal static class References
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, so a dependency is charged to the type that
    /// declares the member and not to its subclasses as well.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, which InBody must reproduce exactly for its lookup
    /// to succeed.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <returns>For each source type, the other types of the assembly that it names.</returns>
    public static Dictionary<Type, HashSet<Type>> Within(Assembly assembly)
    {
        var found = new Dictionary<Type, HashSet<Type>>();
        foreach (var type in assembly.GetTypes())
        {
            var owner = Outermost(type);
            // The entry is made before any target is examined, so a type that names nothing still
            // appears, with an empty set. Nested types reuse the set of their outermost type.
            if (!found.TryGetValue(owner, out var named))
                found[owner] = named = [];
            foreach (var target in NamedBy(type).SelectMany(Flatten))
            {
                // Types of other assemblies are dropped, and so are references between a type and
                // its own nested types, which would otherwise show as a type depending on itself.
                if (target.Assembly == assembly && Outermost(target) != owner)
                    named.Add(Outermost(target));
            }
        }

        return found;
    }

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    /// <summary>A constructed type names its definition and each of its arguments.</summary>
    private static IEnumerable<Type> Flatten(Type? type)
    {
        // Null arrives here from the base type of an interface, for instance. A generic parameter
        // such as T stands for no particular type, so it yields nothing.
        if (type is null || type.IsGenericParameter)
            yield break;
        // Arrays, pointers and by-ref types are peeled one layer per call, so a ref parameter of
        // type Foo[] ends at Foo.
        if (type.HasElementType)
        {
            foreach (var inner in Flatten(type.GetElementType()))
                yield return inner;
            yield break;
        }

        if (type.IsConstructedGenericType)
        {
            // Dictionary<A, List<B>> yields Dictionary, A, List and B. The recursion ends because
            // a generic definition is not itself a constructed type.
            foreach (var inner in type.GetGenericArguments().Prepend(type.GetGenericTypeDefinition()).SelectMany(Flatten))
                yield return inner;
            yield break;
        }

        yield return type;
    }

    private static IEnumerable<Type?> NamedBy(Type type)
    {
        yield return type.BaseType;
        foreach (var contract in type.GetInterfaces())
            yield return contract;
        foreach (var field in type.GetFields(Declared))
            yield return field.FieldType;
        foreach (var property in type.GetProperties(Declared))
            yield return property.PropertyType;
        foreach (var handler in type.GetEvents(Declared))
            yield return handler.EventHandlerType;
        // GetMethods also returns property and event accessors, so their bodies are read here too.
        // Constructors come from a separate call, and the Static flag brings in the type
        // initializer.
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned })
                yield return returned;
            foreach (var parameter in method.GetParameters())
                yield return parameter.ParameterType;
            // Abstract and extern methods have no body, hence the fallback to an empty list.
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                yield return local.LocalType;
            foreach (var used in InBody(method))
                yield return used;
        }
    }

    /// <summary>The declaring types and type arguments of every member and type that the method's instructions name.</summary>
    private static IEnumerable<Type?> InBody(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;
        // Tokens inside generic code can refer to T of the type or of the method. ResolveMember
        // needs both argument lists to give such tokens a meaning; null means that there are none.
        var typeArguments = method.DeclaringType is { IsGenericType: true } generic ? generic.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // A first byte of 0xFE announces a two-byte opcode. The bytes FE 01 become 0xFE01,
            // which is -511 as a short and matches the key in Operands; the position then moves by
            // two instead of one.
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            var operand = Operands[value];
            if (operand is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                // The Type test comes first because a nested type also has a DeclaringType, and
                // the instruction names the nested type itself.
                yield return member as Type ?? member?.DeclaringType;
                // In a call such as Get<Foo>(), Foo appears only among the method's arguments and
                // not in its declaring type.
                if (member is MethodInfo { IsGenericMethod: true } called)
                {
                    foreach (var argument in called.GetGenericArguments())
                        yield return argument;
                }
            }

            // The step must land exactly on the next opcode; one byte off and operand bytes would
            // be decoded as instructions.
            at += Size(operand, code, at);
        }
    }

    /// <summary>
    /// Gives the operand's length in bytes. A switch stores a four-byte count and then four bytes
    /// per target, so three targets take 16. The default covers tokens, strings, 32-bit integers,
    /// long branches and short floats.
    /// </summary>
    private static int Size(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
