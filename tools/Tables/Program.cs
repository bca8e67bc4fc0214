/*
 * Generates the game's data tables: it resolves the output folder, gathers the tables of every
 * group listed and writes them there, or exits with code 1 when no folder comes back.
 */
using System;
using Zelvorn.Tables;
using Zelvorn.Tables.Sheets;
using Zelvorn.Tools;

var folder = OutputFolder.From(args, "tools/Tables", "src", "Content", "Resources", "XML");
if (folder is null)
    return 1;

Table[] tables =
[
    .. Ladder.Tables, .. Quests.Tables, .. Equipment.Tables, .. WeaponSkills.Tables, .. Hero.Tables, .. Soldiers.Tables,
    .. Skills.Tables, .. Pets.Tables, .. Legacies.Tables, .. Missions.Tables, .. Dungeons.Tables,
];
foreach (var table in tables)
    table.WriteTo(folder);
Console.WriteLine($"Wrote {tables.Length} tables to {folder}");
return 0;
