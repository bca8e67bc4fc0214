using System.Collections.Generic;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Modes.Quests;

/// <summary>The quest tab, which passes redraw tags on to its list.</summary>
public sealed class csQuestViewController : csEventListener
{
    public csQuestViewContainer mQuestContainer = null!;

    public override void Listener(string _tag, Dictionary<string, string>? _info) => mQuestContainer.Listener(_tag);
}
