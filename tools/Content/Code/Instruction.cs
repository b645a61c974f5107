using System.Reflection;
using System.Reflection.Emit;

namespace Halvyn.Content.Code;

/// <summary>One instruction of a compiled method.</summary>
/// <param name="Operand">A metadata token or a slot number, if the instruction has one.</param>
/// <param name="Targets">The offsets that it may jump to.</param>
internal readonly record struct Instruction(int Offset, OpCode Code, int Operand, int[] Targets)
{
    private const byte TwoBytePrefix = 0xFE;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null))
        .OfType<OpCode>()
        .ToDictionary(code => code.Value);

    /// <summary>The name without its short-form or slot suffix: "ldloc" for "ldloc.s" and "ldloc.2" alike.</summary>
    public string Family => (Code.Name ?? "").Split('.')[0];

    /// <summary>The argument or local that it loads or stores.</summary>
    public int Slot => Code is { OperandType: OperandType.InlineNone, Name: [.., var digit] } ? digit - '0' : Operand;

    public static IEnumerable<Instruction> Decode(byte[] body)
    {
        using var reader = new BinaryReader(new MemoryStream(body));
        while (Position() < body.Length)
        {
            var offset = Position();
            var first = reader.ReadByte();
            var code = Codes[first == TwoBytePrefix ? (short)(first << 8 | reader.ReadByte()) : first];
            var operand = ReadOperand(reader, code.OperandType);
            int[] jumps = code.OperandType switch
            {
                OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget => [operand],
                OperandType.InlineSwitch => [.. Enumerable.Range(0, operand).Select(_ => reader.ReadInt32())],
                _ => [],
            };
            yield return new(offset, code, operand, Array.ConvertAll(jumps, jump => Position() + jump));
        }

        int Position() => (int)reader.BaseStream.Position;
    }

    private static int ReadOperand(BinaryReader reader, OperandType type) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI => reader.ReadSByte(),
            OperandType.ShortInlineVar => reader.ReadByte(),
            OperandType.InlineVar => reader.ReadUInt16(),
            OperandType.InlineI8 or OperandType.InlineR => (int)reader.ReadInt64(),
            _ => reader.ReadInt32(),
        };
}
