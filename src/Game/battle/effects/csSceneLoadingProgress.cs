using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>The loading screen: it brings a scene in and shows how far it has come.</summary>
public sealed class csSceneLoadingProgress : Component
{
    /// <summary>Fills once a second, to show that the game is alive.</summary>
    public ProgressBar Script = null!;

    public ProgressBar ScriptPercent = null!;
    public Label textScript = null!;
    private SceneLoad? async;
    private bool IsLoadGame;
    private float fTime;

    public IEnumerator<Wait> StartLoad(string _strSceneName)
    {
        if (IsLoadGame)
            yield break;
        IsLoadGame = true;
        async = Scenes.LoadInBackground(_strSceneName);
        while (true)
        {
            ScriptPercent.Value = async.Progress;
            textScript.Text = ((int)MathF.Round(async.Progress * 100, MidpointRounding.ToEven)).ToText();
            if (async.IsDone)
                yield break;
            yield return Wait.NextFrame;
        }
    }

    protected override void OnStart() => StartRoutine(StartLoad(SceneNames.LoadingTarget));

    protected override void OnUpdate() => Script.Value = fTime = (fTime + Clock.DeltaTime) % 1;
}
