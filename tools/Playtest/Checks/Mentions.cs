using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Xml.Linq;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;

namespace Zelvorn.Playtest.Checks;

/// <summary>A table's cell, for saying where a name stands.</summary>
public readonly record struct Cell(string Table, string Column, string Value);

/// <summary>Everywhere that content is named: the texts that compiled code really uses, and the cells of the tables.</summary>
public sealed class Mentions
{
    private static readonly Assembly[] Assemblies = [typeof(GameSettings).Assembly, typeof(ContentCatalog).Assembly];

    /// <summary>A constant that nothing reads is not among these.</summary>
    public HashSet<string> Literals { get; } = [.. Assemblies.SelectMany(LiteralsOf)];

    public List<Cell> Cells { get; } = [.. Directory.EnumerateFiles(Path.Combine(App.Service<ResourceFolder>().Root, "XML"))
        .Where(file => Path.GetFileNameWithoutExtension(file) != Path.GetFileName(LanguageCheck.Resource))
        .SelectMany(file => XElement.Load(file).Elements().Elements()
            .Select(cell => new Cell(Path.GetFileNameWithoutExtension(file), cell.Name.LocalName, cell.Value)))];

    /// <summary>The text constants of the game and its content.</summary>
    public static IEnumerable<(FieldInfo Field, string Value)> Constants() => Assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => (field, (string)field.GetRawConstantValue()!));

    private static List<string> LiteralsOf(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader metadata = file.GetMetadataReader();
        var literals = new List<string>();
        for (UserStringHandle next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            literals.Add(metadata.GetUserString(next));
        return literals;
    }
}
