using System.Reflection;
using System.Reflection.Emit;

namespace Whiskerline.Desktop;

/// <summary>
/// Reads a method's IL for the methods that it calls, constructs or takes the address of, resolved in the method's own
/// generic context, so that a closed instantiation such as <c>List&lt;Vector2&gt;.Add</c> can be compiled ahead.
/// </summary>
internal static class CallReader
{
    /// <summary>The prefix byte of the two-byte opcodes.</summary>
    private const byte LongPrefix = 0xFE;

    private static readonly OpCode?[] ShortCodes = new OpCode?[256];
    private static readonly OpCode?[] LongCodes = new OpCode?[256];

    static CallReader()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not OpCode code)
                continue;
            var value = (ushort)code.Value;
            if (code.Size == 1)
                ShortCodes[value] = code;
            else if (value >> 8 == LongPrefix)
                LongCodes[value & 0xFF] = code;
        }
    }

    /// <summary>
    /// The methods that <paramref name="method"/> refers to. What cannot be resolved is left out; IL that cannot be
    /// decoded ends the list early rather than yielding a misread token.
    /// </summary>
    public static List<MethodBase> CalledBy(MethodBase method)
    {
        var called = new List<MethodBase>();
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            return called;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == LongPrefix && at + 1 < il.Length ? LongCodes[il[at + 1]] : ShortCodes[il[at]];
            if (code is not { } opcode)
                break;
            at += opcode.Size;

            var operand = OperandSize(opcode.OperandType, il, at);
            if (operand < 0 || at + operand > il.Length)
                break;
            if (opcode.OperandType == OperandType.InlineMethod
                && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } target)
                called.Add(target);
            at += operand;
        }
        return called;
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            // A reference into an assembly that is not there, or a vararg signature: nothing to compile ahead.
            return null;
        }
    }

    /// <summary>Bytes of operand after the opcode at <paramref name="at"/>, or -1 where the IL runs out.</summary>
    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => SwitchSize(il, at),
        _ => sizeof(int),
    };

    /// <summary>A switch's operand: its count of targets, then a jump for each.</summary>
    private static int SwitchSize(byte[] il, int at)
    {
        if (at + sizeof(int) > il.Length)
            return -1;
        var targets = BitConverter.ToInt32(il, at);
        return targets >= 0 && targets < il.Length ? sizeof(int) * (1 + targets) : -1;
    }
}
