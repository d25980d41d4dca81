/*
 * Reads the game's assembly by reflection and lists each type that uses a layer it may not.
 * Touched gathers the types in a type's base, interfaces, fields, signatures, locals and
 * instructions, the last through MembersInCode, which walks the raw IL. LayerOf turns both ends of
 * each pair into a layer, and MayUse judges the pair. What is left becomes "X uses Y" lines, so a
 * failure names all the culprits at once.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace PocketClinic.Tests;

/// <summary>
/// References run one way: modes, shell, services, kit, platform. The projects hold the lower steps, as a
/// reference up would close a circle; the shell and the modes share one, so this reads what each of their types
/// touches, code included.
/// </summary>
public sealed class LayerTests
{
    /// <summary>
    /// These must equal the second part of a mode's namespace. A mode missing here is refused the
    /// shell, since MayUse then lets it touch only its own layer.
    /// </summary>
    static readonly string[] Modes = ["Dentist2D", "Dentist3D", "BodyCare", "MiniGames"];

    /// <summary>
    /// DeclaredOnly leaves an inherited member to the type that declares it, so a reference is not
    /// reported again for each subclass.
    /// </summary>
    const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void TheShellUsesNoModeAndNoModeAnother()
    {
        var wrong = typeof(SceneList)
            .Assembly.GetTypes()
            .SelectMany(type => Touched(type).Select(other => (type, other)))
            .Where(pair => !MayUse(LayerOf(pair.type), LayerOf(pair.other)))
            .Select(pair => $"{pair.type.FullName} uses {pair.other.FullName}")
            .Distinct()
            .ToList();
        Assert.Empty(wrong);
    }

    /// <summary>
    /// The game's own layers, by namespace: a mode's name, "Shell", or "" for the list of scenes above all. Other
    /// assemblies, and what the compiler adds without a namespace, are none.
    /// </summary>
    static string? LayerOf(Type type) =>
        type.Assembly != typeof(SceneList).Assembly || type.Namespace is null ? null
        : type.Namespace == "PocketClinic" ? ""
        : type.Namespace.Split('.')[1];

    /// <summary>
    /// Dentist2D may use Shell, but Shell may not use Dentist2D, nor Dentist2D BodyCare. Only ""
    /// itself may use "", and a user without a layer may touch only types without one.
    /// </summary>
    static bool MayUse(string? user, string? used) =>
        used is null || user == "" || user == used || (Modes.Contains(user) && used == "Shell");

    static IEnumerable<Type> Touched(Type type)
    {
        var found = new HashSet<Type>();
        // The set is both the result and the guard against going round in circles. Wrapped types
        // are opened: List<Foo[]> adds itself, Foo[] and Foo.
        void Add(Type? other)
        {
            if (other is null || !found.Add(other))
                return;
            if (other.HasElementType)
                Add(other.GetElementType());
            if (other.IsGenericType && !other.IsGenericTypeDefinition)
                foreach (var argument in other.GetGenericArguments())
                    Add(argument);
        }

        Add(type.BaseType);
        foreach (var face in type.GetInterfaces())
            Add(face);
        foreach (var field in type.GetFields(Everything))
            Add(field.FieldType);
        foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
        {
            if (method is MethodInfo info)
                Add(info.ReturnType);
            foreach (var parameter in method.GetParameters())
                Add(parameter.ParameterType);
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                Add(local.LocalType);
            // A call or field access counts as touching the type that declares the member, even if
            // that type appears in no signature or local.
            foreach (var member in MembersInCode(method))
                Add(member as Type ?? member.DeclaringType);
        }
        return found.Where(other => !other.IsGenericParameter);
    }

    /// <summary>The types, methods and fields that a method's instructions name.</summary>
    static IEnumerable<MemberInfo> MembersInCode(MethodBase method)
    {
        // An abstract method has no body, and so yields nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType!.GetGenericArguments();
        // Constructors come here too, and GetGenericArguments throws for them, hence the question
        // first.
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length; )
        {
            // 0xFE opens a two-byte instruction. FE 01 becomes the short -511, the form in which
            // OpCode.Value holds it, so the cast is needed for the lookup.
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var operation = OpCodesByValue[value];
            at += operation.Size;
            // The operand's length in bytes. A switch holds a count and then four bytes for each
            // target, so three targets take 16. One wrong length would make the walk read operands
            // as instructions from there on.
            var operand = operation.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
            if (
                operation.OperandType
                is OperandType.InlineField
                    or OperandType.InlineMethod
                    or OperandType.InlineType
                    or OperandType.InlineTok
            )
                yield return method.Module.ResolveMember(
                    BitConverter.ToInt32(code, at),
                    typeArguments,
                    methodArguments
                )!;
            // Moves on only now, because the token above is read from the operand's start.
            at += operand;
        }
    }
}
