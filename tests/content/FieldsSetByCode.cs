/*
 * Walks each declared method's raw IL one instruction at a time, matching opcodes by value and
 * stepping over operands by their size, and resolves the token after each field store to a field.
 * The results are gathered as a set of metadata tokens, so a field stored in several places counts
 * once.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Korvath.Content.Tests;

/// <summary>
/// The fields that an assembly's own code stores into, outside constructors, found by reading its methods' IL. A field is known by its
/// metadata token, which is the same in every closed form of a generic type.
/// </summary>
internal static class FieldsSetByCode
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// GetMethods leaves constructors out. Tokens are unique only within a module, so fields of
    /// other modules are dropped to avoid false matches.
    /// </summary>
    public static HashSet<int> In(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           from method in type.GetMethods(Declared)
           from field in Stored(method)
           where field.Module == assembly.ManifestModule
           select field.MetadataToken,
    ];

    private static IEnumerable<FieldInfo> Stored(MethodInfo method)
    {
        // Abstract and extern methods have no IL body and yield nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            // 0xFE starts a two-byte opcode: FE 01 becomes 0xFE01, which as a short is -511, the
            // form OpCode.Value takes.
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var op = OpCodesByValue[value];
            at += op.Size;
            if (op == OpCodes.Stfld || op == OpCodes.Stsfld)
            {
                var field = Resolve(method, BitConverter.ToInt32(code, at));
                if (field is not null)
                    yield return field;
            }
            // A wrong size here would make the next read take operand bytes for an opcode.
            at += OperandSize(op, code, at);
        }
    }

    private static FieldInfo? Resolve(MethodInfo method, int token)
    {
        try
        {
            // Tokens inside generic code can refer to type parameters, which resolve only with
            // these arguments.
            var generics = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
            return method.Module.ResolveField(token, generics, method.IsGenericMethod ? method.GetGenericArguments() : null);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets, so three cases take 4 + 4 * 3 =
    /// 16 bytes.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
