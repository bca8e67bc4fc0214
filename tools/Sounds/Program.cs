using System;
using System.IO;
using Zelvorn.Sounds;
using Zelvorn.Sounds.Effects;
using Zelvorn.Sounds.Music;
using Names = Zelvorn.Game.Core.Names.Sounds;

var folder = args switch
{
    [] => FindAudioFolder(),
    [var given] when Directory.Exists(given) => given,
    _ => null,
};
if (folder is null)
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Sounds [-- EXISTING_FOLDER]");
    return 1;
}

Recording[] recordings =
[
    Recording.Loop(Names.BattleMusic, BattleTheme.Score),
    Recording.Loop(Names.DungeonMusic, DungeonTheme.Score),
    Recording.Loop(Names.StoryMusic, StoryTheme.Score),
    .. InterfaceEffects.All, .. BattleEffects.All, .. MonsterEffects.All, .. SkillEffects.All,
];
foreach (var recording in recordings)
    recording.WriteTo(folder);
Console.WriteLine($"Wrote {recordings.Length} sounds to {folder}");
return 0;

static string? FindAudioFolder()
{
    for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
    {
        if (File.Exists(Path.Combine(at.FullName, "Zelvorn.slnx")))
            return Path.Combine(at.FullName, "src", "Content", "Resources", "audio");
    }
    return null;
}
