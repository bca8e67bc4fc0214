using System;
using System.IO;
using Zelvorn.Tables;
using Zelvorn.Tables.Sheets;

var folder = args switch
{
    [] => FindResourceFolder(),
    [var given] when Directory.Exists(given) => given,
    _ => null,
};
if (folder is null)
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Tables [-- EXISTING_FOLDER]");
    return 1;
}

Table[] tables =
[
    .. Ladder.Tables, .. Quests.Tables, .. Equipment.Tables, .. WeaponSkills.Tables, .. Hero.Tables, .. Soldiers.Tables,
    .. Skills.Tables, .. Pets.Tables, .. Legacies.Tables, .. Missions.Tables, .. Dungeons.Tables,
];
foreach (var table in tables)
    table.WriteTo(folder);
Console.WriteLine($"Wrote {tables.Length} tables to {folder}");
return 0;

static string? FindResourceFolder()
{
    for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
    {
        if (File.Exists(Path.Combine(at.FullName, "Zelvorn.slnx")))
            return Path.Combine(at.FullName, "src", "Content", "Resources", "XML");
    }
    return null;
}
