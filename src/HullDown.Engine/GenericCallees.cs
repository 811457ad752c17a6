using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;

namespace HullDown.Engine;

/// <summary>
/// Reads a method's code for the generic methods that it calls with their type arguments filled in, such as a list's
/// methods for a list of structs. Each such pairing has code of its own, which compiling the caller does not make.
/// </summary>
internal static class GenericCallees
{
    /// <summary>A token of a method of the caller's own assembly, which never stands for a generic pairing.</summary>
    private const int MethodDefinition = 0x06;

    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];

    static GenericCallees()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var table = code.Size == 1 ? OneByte : TwoByte;
            table[code.Value & 0xFF] = code;
        }
    }

    /// <summary>The closed generic methods that the method calls, creates or takes the address of.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        byte[]? code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < code.Length;)
        {
            var opCode = code[at] == 0xFE ? TwoByte[code[at + 1]] : OneByte[code[at]];
            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod
                && BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at)) is var token
                && token >> 24 != MethodDefinition
                && Resolve(method.Module, token, typeArguments, methodArguments) is { } callee)
            {
                yield return callee;
            }

            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            var callee = module.ResolveMethod(token, typeArguments, methodArguments);
            bool isPairing = callee?.DeclaringType is { IsConstructedGenericType: true }
                || callee is MethodInfo { IsConstructedGenericMethod: true };
            return isPairing && callee is { ContainsGenericParameters: false } ? callee : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(at)),
        _ => 4,
    };
}
