/*
 * Searches the IL of the game's methods for a literal string that is passed to a call, and looks
 * that string up where the callee would. CallsWithLiteral yields each literal with its callee,
 * Missing says what kind of thing is absent, and Problems words the result. The tester has to be
 * running before the texts are read, and ToList finishes the lazy search before it is disposed.
 */
using System.Reflection;
using System.Reflection.Emit;
using Vanterra.Content;
using Vanterra.Game.Frame;

namespace Vanterra.Playtest.Checks;

/// <summary>
/// Finds the names that the compiled game hands straight to a look-up, as in <c>Stage.Load("Hangar")</c>, so that a
/// misspelt one shows even on a path that no test takes.
/// </summary>
internal sealed class NamesCheck : ICheck
{
    /// <summary>
    /// With DeclaredOnly, an inherited method is scanned under the type that declares it and not
    /// again under each subclass.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;
    /// <summary>
    /// One byte of opcode and four of operand, which is the shape of ldstr, ldc.r4 and call alike.
    /// </summary>
    private const int InstructionLength = 5;
    private const byte StringTable = 0x70;

    public string Name => "names";

    public IEnumerable<string> Problems(TesterOptions options)
    {
        using var tester = Tester.Bare(options);
        var texts = Languages.Texts("English");
        // The two types only serve to reach their assemblies, whose types are all scanned.
        return new[] { typeof(i18n), typeof(Catalog) }
            .SelectMany(known => known.Assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .SelectMany(method =>
                CallsWithLiteral(method)
                    .Select(call => (method, call.Name, Kind: Missing(call.Name, call.Callee, texts)))
            )
            .Where(found => found.Kind is not null)
            .Select(found =>
                $"{found.method.DeclaringType!.FullName}.{found.method.Name} asks for the missing {found.Kind} \"{found.Name}\""
            )
            .ToList();
    }

    /// <summary>
    /// Null means that the name was found or that the callee is none of these look-ups; Problems
    /// drops both.
    /// </summary>
    private static string? Missing(string name, MethodBase callee, IReadOnlyDictionary<string, string> texts) =>
        (callee.DeclaringType!.Name, callee.Name) switch
        {
            (nameof(Stage), nameof(Stage.Load)) when Catalog.Game.FindScene(name) is null => "scene",
            (nameof(Stage), nameof(Stage.Spawn)) when Resources.Find<Template>(name) is null => "template",
            (nameof(Audio), nameof(Audio.Play)) when Resources.Find<AudioClip>(name) is null => "sound",
            (nameof(i18n), nameof(i18n.t)) when name != "" && !texts.ContainsKey(name) => "text",
            (nameof(Resources), nameof(Resources.Load)) when !Exists(name, callee.GetGenericArguments()) => "resource",
            _ => null,
        };

    /// <summary>
    /// The type argument is known only at run time, so the generic Find has to be closed and called
    /// by reflection.
    /// </summary>
    private static bool Exists(string name, Type[] kind) =>
        typeof(Resources).GetMethod(nameof(Resources.Find))!.MakeGenericMethod(kind).Invoke(null, [name]) is not null;

    /// <summary>
    /// Steps byte by byte without decoding instructions, so an operand's byte may pass for ldstr.
    /// The token's high byte, last of the four as they are little-endian, has to be that of a
    /// string as well.
    /// </summary>
    private static IEnumerable<(string Name, MethodBase Callee)> CallsWithLiteral(MethodBase method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Five bytes are asked for even where ldnull takes one, which loses nothing, as a call of
        // five must follow it.
        bool Is(int at, OpCode wanted) => at + InstructionLength <= code.Length && code[at] == wanted.Value;
        for (int at = 0; at < code.Length; at++)
        {
            if (!Is(at, OpCodes.Ldstr) || code[at + 4] != StringTable)
                continue;
            // With ldstr at 10 and ldnull at 15, the call is looked for at 16; with ldc.r4 at 15,
            // at 20.
            int next = at + InstructionLength;
            // Past a default parent or volume.
            next +=
                Is(next, OpCodes.Ldnull) ? 1
                : Is(next, OpCodes.Ldc_R4) ? InstructionLength
                : 0;
            if (!Is(next, OpCodes.Call) || method.ContainsGenericParameters)
                continue;
            yield return (
                method.Module.ResolveString(BitConverter.ToInt32(code, at + 1)),
                method.Module.ResolveMethod(BitConverter.ToInt32(code, next + 1))!
            );
        }
    }
}
