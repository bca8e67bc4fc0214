/*
 * Gives tests a listener that records what popups answer, in order of arrival, and can run a
 * callback.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Tests.Ui;

/// <summary>A listener that notes what popups answer, as "tag:answer".</summary>
public sealed class AnswerLog : csEventListener
{
    public List<string> Answers { get; } = [];

    public Action? OnAnswer { get; set; }

    public static AnswerLog Create() => new SceneObject(nameof(AnswerLog)).Add<AnswerLog>();

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        Answers.Add($"{_tag}:{_info.Answer()}");
        // The answer is added first, so the callback already finds it in Answers.
        OnAnswer?.Invoke();
    }
}
