/*
 * Decodes the IL of the methods and constructors in the game's assembly and keeps the texts and
 * types that it names. All the work is done in the constructor, after the property initialisers
 * have set up Types and the two empty collections. Read goes through one method's bytes, finding
 * each instruction in Codes and skipping its operand by OperandLength. Texts are noted as they are
 * loaded and get their taker later, while resolved members go through MadeBy into Made.
 */
using System.Reflection;
using System.Reflection.Emit;
using Overreach.Game;

namespace Overreach.Playtest.Rules;

/// <summary>What the game's compiled code names. Reading it there means that no list has to be kept in step by hand.</summary>
sealed class CompiledGame
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from being read again for each subclass. Static and
    /// NonPublic together also bring in type initialisers, where the texts of static fields are
    /// loaded.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The keys are signed, so two-byte codes have negative ones: ceq, 0xfe01, is found under -511.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public CompiledGame()
    {
        foreach (var type in Types)
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                Read(method);
        }
    }

    public Type[] Types { get; } = typeof(GameLaunch).Assembly.GetTypes();

    /// <summary>Every text in the code, with the type it stands in and the next method called after it.</summary>
    public List<(string Text, string Owner, MethodBase? Taker)> Texts { get; } = [];

    /// <summary>The types that the code constructs, passes to something that does, or takes the typeof.</summary>
    public HashSet<Type> Made { get; } = [];

    /// <summary>
    /// Gives the bytes between an opcode and the next one. A wrong length would make Read take
    /// operand bytes for opcodes from there on. A switch holds a count and then four bytes for each
    /// target, so three targets take 4 + 4 * 3 = 16 bytes.
    /// </summary>
    static int OperandLength(OpCode code, byte[] body, int at) =>
        code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
            _ => 4,
        };

    // Routines and lambdas are compiled into nested types of their own.
    static string OwnerOf(Type type) => type.DeclaringType is { } outer ? OwnerOf(outer) : type.Name;

    void Read(MethodBase method)
    {
        const byte TwoByteCode = 0xfe;
        // Abstract and external methods have no IL, so the loop is passed over for them.
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var type = method.DeclaringType!;
        bool textWaits = false;
        for (int at = 0; at < body.Length; )
        {
            // The prefix byte goes on top: fe 01 becomes 0xfe01, and the cast turns that into the
            // signed key of Codes.
            var code = Codes[(short)(body[at] == TwoByteCode ? body[at] << 8 | body[at + 1] : body[at])];
            at += code.Size;
            if (code == OpCodes.Ldstr)
            {
                Texts.Add((method.Module.ResolveString(BitConverter.ToInt32(body, at)), OwnerOf(type), null));
                textWaits = true;
            }
            else if (code.OperandType is OperandType.InlineMethod or OperandType.InlineTok)
            {
                // Tokens inside generic code may stand for type parameters, which can be resolved
                // only with the arguments of the type and the method.
                var member = method.Module.ResolveMember(
                    BitConverter.ToInt32(body, at),
                    type.GetGenericArguments(),
                    method.IsGenericMethod ? method.GetGenericArguments() : null
                );
                Made.UnionWith(MadeBy(member, code));
                // Only the latest text gets the taker. When two are loaded before one call, the
                // first keeps null. A token that is no method also ends the wait and leaves null.
                if (textWaits)
                    Texts[^1] = Texts[^1] with { Taker = member as MethodBase };
                textWaits = false;
            }
            at += OperandLength(code, body, at);
        }
    }

    /// <summary>
    /// A constructor counts only under newobj, as a constructor's call to its base makes no new
    /// object. Of a generic call's type arguments, those count whose parameter has the new()
    /// constraint. Casts and type tests have another kind of operand and never get here.
    /// </summary>
    static IEnumerable<Type> MadeBy(MemberInfo? member, OpCode code) =>
        member switch
        {
            Type named => [named],
            ConstructorInfo constructor when code == OpCodes.Newobj => [constructor.DeclaringType!],
            MethodInfo { IsGenericMethod: true } generic => generic
                .GetGenericMethodDefinition()
                .GetGenericArguments()
                .Where(open =>
                    open.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint)
                )
                .Select(open => generic.GetGenericArguments()[open.GenericParameterPosition]),
            _ => [],
        };
}
