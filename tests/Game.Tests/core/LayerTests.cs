/*
 * Two tests hold the same rule from two sides: one reads the using lines of core's source files,
 * the other the types that core's compiled code refers to. Both turn a namespace into a folder
 * name through Layer and print what they found before asserting that there is nothing. For the
 * compiled side, References gathers the types in each declaration and adds those that TypesInCode
 * decodes from the method bodies. That decoding depends on the two opcode tables, which the static
 * constructor fills before a test runs.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using Xunit;
using Xunit.Abstractions;
using Zelvorn.Game.Battle.Stats;

namespace Zelvorn.Game.Tests.Core;

/// <summary>
/// Core sits below the rest of the game: nothing in it may name, or reach through a shared namespace, a type of the
/// folders above it.
/// </summary>
public partial class LayerTests(ITestOutputHelper output)
{
    /// <summary>
    /// Source has to be read as text here, because an unused using line leaves no trace in the
    /// compiled assembly.
    /// </summary>
    [Fact]
    public void Core_has_no_using_line_into_the_folders_above_it()
    {
        var core = Path.Combine(GameSource(), "core");
        // For "using Zelvorn.Game.Battle.Stats;" the captured name gives the layer "battle" and is
        // reported; "using System;" gives null and passes. The index counts from zero, hence the +
        // 1 in the report.
        var found = Directory.EnumerateFiles(core, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, index)))
            .Where(entry => UsingLine().Match(entry.line) is { Success: true } match
                && Layer(match.Groups["name"].Value) is { } layer && layer != "core")
            .Select(entry => $"{Path.GetRelativePath(core, entry.file)}:{entry.index + 1}: {entry.line.Trim()}")
            .ToList();

        // Written out in full first, since the assertion's own message may shorten a long list.
        output.WriteLine(string.Join("\n", found));
        Assert.Empty(found);
    }

    [Fact]
    public void Core_types_reference_no_type_of_the_folders_above_it()
    {
        // A nested type carries the namespace of its outer type, so closures are judged too.
        // Several of them can collapse into one outermost name, which is why Distinct comes after
        // the Select.
        var found = References(typeof(csGameInfoController).Assembly)
            .Where(use => Layer(use.From.Namespace) == "core" && Layer(use.To.Namespace) is { } layer && layer != "core")
            .Select(use => $"{Outermost(use.From).FullName} -> {use.To.FullName}")
            .Distinct()
            .Order()
            .ToList();

        output.WriteLine(string.Join("\n", found));
        Assert.Empty(found);
    }

    /// <summary>The folder of src/Game that a namespace belongs to, or null for one outside the game.</summary>
    static string? Layer(string? name) => name switch
    {
        null => null,
        _ when name.StartsWith("Zelvorn.Game.", StringComparison.Ordinal) && !name.StartsWith("Zelvorn.Game.Tests", StringComparison.Ordinal) =>
            name.Split('.')[2].ToLowerInvariant(),
        "Z" or "ZAssist" => "devtools",
        _ when name.StartsWith("Zorp", StringComparison.Ordinal) => "online",
        _ => null,
    };

    /// <summary>
    /// Every type that a type of the assembly names in its declaration or in the code of its methods, generic arguments
    /// included; a type nested in another, such as a lambda's closure, speaks for the type it is nested in.
    /// </summary>
    static IEnumerable<(Type From, Type To)> References(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            // One set for each type: it drops repeats and also ends the recursion of Add.
            var named = new HashSet<Type>();
            void Add(Type? used)
            {
                if (used is null)
                    return;
                // Arrays, by-ref types and pointers are peeled to what they hold: a by-ref
                // List<int>[] becomes List<int>[] and then List<int>.
                if (used.HasElementType)
                {
                    Add(used.GetElementType());
                    return;
                }
                if (used.IsGenericParameter || !named.Add(used))
                    return;
                // Dictionary<string, List<int>> thus adds itself, Dictionary<,>, string,
                // List<int>, List<> and int, so a core container of a higher folder's type is
                // found.
                if (used.IsGenericType && !used.IsGenericTypeDefinition)
                {
                    Add(used.GetGenericTypeDefinition());
                    foreach (var argument in used.GetGenericArguments())
                        Add(argument);
                }
            }

            Add(type.BaseType);
            foreach (var contract in type.GetInterfaces())
                Add(contract);
            foreach (var attribute in type.GetCustomAttributesData())
                Add(attribute.AttributeType);
            // DeclaredOnly leaves inherited members to the type that declares them; otherwise a
            // use would be blamed on each subclass.
            const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
                | BindingFlags.Public | BindingFlags.NonPublic;
            foreach (var field in type.GetFields(declared))
                Add(field.FieldType);
            foreach (var property in type.GetProperties(declared))
                Add(property.PropertyType);
            foreach (var handler in type.GetEvents(declared))
                Add(handler.EventHandlerType);
            // GetMethods leaves out constructors, so they are joined on; with the Static flag that
            // includes static constructors.
            foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
            {
                if (method is MethodInfo info)
                    Add(info.ReturnType);
                foreach (var parameter in method.GetParameters())
                    Add(parameter.ParameterType);
                // Abstract and extern methods have no body and so no locals.
                foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                    Add(local.LocalType);
                foreach (var used in TypesInCode(method))
                    Add(used);
            }
            foreach (var used in named)
                yield return (type, used);
        }
    }

    /// <summary>
    /// Walks the method's IL one instruction at a time and resolves the metadata tokens it meets.
    /// </summary>
    static IEnumerable<Type> TypesInCode(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;
        // Tokens inside generic code may refer to type parameters, which ResolveMember can only
        // resolve when given these arguments.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The step is taken in the body: past the opcode, then past its operand. One wrong size
        // would make operand bytes read as opcodes from there on.
        for (var at = 0; at < code.Length;)
        {
            // The byte 0xFE announces a two-byte opcode, whose second byte is the index into the
            // other table.
            var opCode = code[at] == 0xFE ? TwoByte[code[at + 1]] : OneByte[code[at]];
            at += opCode.Size;
            var operand = at;
            at += OperandSize(opCode.OperandType, code, at);
            // These four operand kinds hold a token for a type, method or field; the others, such
            // as strings and branch targets, are skipped.
            if (opCode.OperandType is not (OperandType.InlineType or OperandType.InlineTok or OperandType.InlineMethod
                or OperandType.InlineField))
                continue;
            var token = BitConverter.ToInt32(code, operand);
            var member = method.Module.ResolveMember(token, typeArguments, methodArguments);
            // InlineTok can stand for a type, method or field, so the resolved member decides the
            // case, not the opcode.
            switch (member)
            {
                case Type used:
                    yield return used;
                    break;
                case MethodBase called:
                    yield return called.DeclaringType!;
                    // In a call such as Find<T>, the type argument appears only on the method, not
                    // on its declaring type.
                    if (called is MethodInfo { IsGenericMethod: true } generic)
                        foreach (var argument in generic.GetGenericArguments())
                            yield return argument;
                    break;
                case FieldInfo field:
                    yield return field.DeclaringType!;
                    yield return field.FieldType;
                    break;
            }
        }
    }

    /// <summary>
    /// A switch holds a four-byte count and then that many four-byte targets, so three targets take
    /// 4 + 4 * 3 = 16 bytes.
    /// </summary>
    static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    static readonly OpCode[] OneByte = new OpCode[256];
    static readonly OpCode[] TwoByte = new OpCode[256];

    /// <summary>
    /// Fills the tables from the framework's own opcode list. Value is a signed short and negative
    /// for two-byte opcodes: ceq, 0xFE01, is cast to ushort and masked to index 0x01.
    /// </summary>
    static LayerTests()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var opCode = (OpCode)field.GetValue(null)!;
            if (opCode.Size == 1)
                OneByte[(ushort)opCode.Value] = opCode;
            else
                TwoByte[(ushort)opCode.Value & 0xFF] = opCode;
        }
    }

    static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    /// <summary>
    /// Climbs from the test binaries' folder to the one holding the solution file, so it does not
    /// depend on the working directory.
    /// </summary>
    static string GameSource()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "Zelvorn.slnx")))
                return Path.Combine(at.FullName, "src", "Game");
        }
        // Fails loudly: with no source folder there would be nothing to check.
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    /// <summary>
    /// Takes plain, global, static and alias forms: "using X = A.B;" yields A.B. A "using var"
    /// statement does not match, as a second word follows where the semicolon must stand.
    /// </summary>
    [GeneratedRegex(@"^\s*(global\s+)?using\s+(static\s+)?(\w+\s*=\s*)?(?<name>[\w.]+)\s*;")]
    private static partial Regex UsingLine();
}
