/*
 * Renders the game's sounds to disk: it resolves the output folder, builds the music loops and the
 * effects as recordings, and writes them one by one, or exits with code 1 before rendering when no
 * folder comes back.
 */
using System;
using Zelvorn.Sounds;
using Zelvorn.Sounds.Effects;
using Zelvorn.Sounds.Music;
using Zelvorn.Tools;
using Names = Zelvorn.Game.Core.Names.Sounds;

var folder = OutputFolder.From(args, "tools/Sounds", "src", "Content", "Resources", "audio");
if (folder is null)
    return 1;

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
