/*
 * Plays a conversation line by line and then loads the battle scene. OnStart lets ChooseStory find
 * the lines, queues them and schedules ButtonActionNext, which takes one line per call and
 * schedules itself again, so the talk runs on without a touch. When the queue is empty, or the
 * player skips, ButtonActionSkip closes the cover and MovePlayScene follows. ChooseStory also
 * writes saved state that the battle scene reads when it starts, so it has to run before the scene
 * changes.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Startup;

/// <summary>The story scene: a short conversation between the hero, on the left, and a guest. The battle follows it.</summary>
public sealed class csStoryController : Component
{
    public const string Close = "close";

    private const string AbyssStory = "abyss";
    private const string HeroSpeaks = "Player";
    private const string WeaponRows = "weapon_";
    private const int FirstSoldierStage = 3;
    private const float FirstLineDelay = 2;
    private const float LineSeconds = 3;
    private const float CloseSeconds = 0.5f;
    private const float ListenerAlpha = 0.4f;

    public SpeechBalloon mBalloonLeft = null!;
    public SpeechBalloon mBalloonRight = null!;
    public Animator mCoverAnimator = null!;
    private Queue<Dictionary<string, string>> mConverContainer = [];
    public Sprite mSwordRenderer = null!;
    public Sprite mGuestCharacter = null!;

    public void ButtonActionNext()
    {
        // Scheduling comes first so that a press restarts the three seconds and the new line gets
        // its full time. Untouched, three lines appear at 2, 5 and 8 seconds, the cover closes at
        // 11 and the battle loads at 11.5.
        Reschedule(LineSeconds, ButtonActionNext);
        if (!mConverContainer.TryDequeue(out var line))
            ButtonActionSkip();
        else if (line[Columns.OrderType] == HeroSpeaks)
            SetBalloonLeft(LO.String(line[Columns.Ment]));
        else
            SetBalloonRight(LO.String(line[Columns.Ment]));
    }

    public void ButtonActionSkip()
    {
        // While the scene change is pending, further presses are ignored; otherwise each would
        // trigger the cover and the sound again.
        if (IsCallPending(MovePlayScene))
            return;
        mCoverAnimator.Trigger(Close);
        Audio.Play(Sounds.Button);
        CallAfter(CloseSeconds, MovePlayScene);
    }

    public void MovePlayScene() => Scenes.Load(SceneNames.Battle);

    public void SetBalloonLeft(string _text) => Say(_text, mBalloonLeft, mBalloonRight);

    public void SetBalloonRight(string _text) => Say(_text, mBalloonRight, mBalloonLeft);

    /// <param name="_type">One of <see cref="EquipTypes"/>.</param>
    public string GetCurrentEquipTypeIndex(string _type)
    {
        string key = StoreKeys.EquippedTier(_type);
        // Reading can write: a save without an equipped tier gets tier 1 stored. The result has
        // its marker removed, so the caller receives "1" and can build a row key from it.
        if (!Saved.Has(key))
            Saved.Set(key, Markers.EquipIndex + "1");
        return Saved.Unmarked(key, Markers.EquipIndex);
    }

    /// <summary>
    /// The type text both picks the table and begins the row key: "weapon_" with level "1" looks up
    /// "weapon_1" among the weapons. Any other text is looked up among the shields.
    /// </summary>
    public string GetCurrentSpriteName(string _itemTypeString, string _level) =>
        (_itemTypeString == WeaponRows ? GameTables.Weapons : GameTables.Shields)[_itemTypeString + _level][Columns.SpriteName];

    public Picture? GetWeaponSpriteType(string _spriteName) => Resources.Picture("images/Character/Equip/" + _spriteName);

    protected override void OnStart()
    {
        // Double speed outlives the battle scene, and would leave no time to read.
        Clock.Scale = 1;
        Audio.Play(Sounds.StoryMusic);
        // Null and an empty list both lead straight to the battle, without the closing cover. The
        // check also protects lines[0] below.
        if (ChooseStory() is not { Count: > 0 } lines)
        {
            MovePlayScene();
            return;
        }
        mConverContainer = new(lines);
        // The guest's picture comes from the first line and stays for the whole conversation.
        mGuestCharacter.Picture = Resources.Picture("images/Character/Team/" + lines[0][Columns.Guest]);
        CallAfter(FirstLineDelay, ButtonActionNext);
        string tier = GetCurrentEquipTypeIndex(EquipTypes.Weapon);
        mSwordRenderer.Picture = GetWeaponSpriteType(GetCurrentSpriteName(WeaponRows, tier));
    }

    protected override void OnDestroy() => Audio.Stop(Sounds.StoryMusic);

    /// <summary>Back does what the skip button does.</summary>
    protected override void OnBack() => ButtonActionSkip();

    /// <summary>Finds the lines, and leaves word for the battle scene of what they lead to.</summary>
    private static List<Dictionary<string, string>>? ChooseStory()
    {
        // The flag is left standing here; csStageController clears it when the battle scene
        // starts, and there the Booked state opens the abyss run. State and entry are settled even
        // when no lines are found, so the run begins without a story too.
        if (Saved.Flag(StoreKeys.AbyssStory))
        {
            Debug.Log(StoreKeys.AbyssStory);
            var lines = csTableManager.GetInstance().GetAvataMessageStage(AbyssStory);
            Debug.Log("mConverContainer : " + lines);
            Saved.Set(StoreKeys.AbyssRunState, AbyssRunStates.Booked);
            Saved.SetFlag(StoreKeys.AbyssStoryViewed);
            Exchange.Deliver(ExchangeKinds.DungeonEntry);
            return lines;
        }
        int stage = StoredRung.Stage.Value;
        // A stored false is not the same as a missing key. Has is asked rather than Flag so that a
        // value already present, true or false, is not overwritten.
        if (stage == FirstSoldierStage && !Saved.Has(StoreKeys.BeginnerSoldierReceived))
            Saved.SetFlag(StoreKeys.BeginnerSoldierReceived, false);
        return csTableManager.GetInstance().GetAvataMessageStage(stage.ToText());
    }

    /// <summary>
    /// Both sides are set for each line, since their roles may have been reversed in the line
    /// before. The listener fades to 0.4 and drops to depth 0, and the speaker returns to full
    /// colour at depth 1.
    /// </summary>
    private static void Say(string _text, SpeechBalloon _speaker, SpeechBalloon _listener)
    {
        (_listener.Owner.Tint, _listener.Owner.Depth) = (Color.White.WithAlpha(ListenerAlpha), 0);
        (_speaker.Owner.Tint, _speaker.Owner.Depth) = (Color.White, 1);
        _speaker.SayCounted(_text);
    }
}
