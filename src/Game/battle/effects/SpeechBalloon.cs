using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>What a character says. Its object marks the spot that the tail points at.</summary>
public sealed class SpeechBalloon : Component
{
    private const float DefaultSeconds = 2;
    private const float ScreenMargin = 12;
    private const float CountedBalloonWidth = 18;
    private static readonly Vec2 CountedCell = (20, 24);
    private static readonly Vec2 Padding = (60, 40);
    private static readonly Vec2 SmallestSize = (80, 70);
    private static readonly Vec2 TailSpot = (10, 12.5f);

    /// <summary>The tail stays this far from the sides, clear of the round corners.</summary>
    private const float CornerWidth = 32;

    /// <summary>The picture leaves room for the tail at its bottom, so the text sits above its middle.</summary>
    private const float TextLift = 4;

    /// <summary>Holds the three parts below; its origin is the middle of the balloon's lower edge.</summary>
    public SceneObject mBubble = null!;

    public Sprite mBalloonSprite = null!;
    public Sprite mBalloonTail = null!;
    public Label mLabelMessage = null!;

    /// <summary>Longer lines wrap.</summary>
    public float mTextWidth = 220;

    /// <summary>Mirrors the tail, which otherwise sits right of the middle.</summary>
    public bool mIsTailLeft;

    public bool IsShowing => mBubble.IsActive;

    /// <summary>How far the bubble can move sideways and still point at its speaker.</summary>
    internal float TailReach => mBalloonSprite.Size.X / 2 - CornerWidth;

    /// <summary>Shows a text for a while, in a balloon padded around it.</summary>
    /// <returns>False when it was not shown, because the speaker is away.</returns>
    public bool Say(string _message, float _seconds = DefaultSeconds)
    {
        if (!CanOpen())
            return false;
        Open(Write(_message) + Padding);
        Reschedule(_seconds, Hide);
        return true;
    }

    /// <summary>
    /// Shows a text in a balloon sized by its number of lines and by the width of the longest, counted in full-width
    /// characters. Without <paramref name="_seconds"/> it stays.
    /// </summary>
    /// <returns><inheritdoc cref="Say" path="/returns"/></returns>
    public bool SayCounted(string _message, float? _seconds = null)
    {
        if (!CanOpen())
            return false;
        // Measured by the printed width rather than by counting characters: a Latin or Thai letter takes half the room of a
        // full-width one or less, so counted one by one such lines got balloons twice as wide as their words, and the
        // story's longest ran off the screen.
        Vec2 ems = Write(_message) / mLabelMessage.FontSize;
        Vec2 count = (MathF.Ceiling(MathF.Round(ems.X, 2)), MathF.Round(ems.Y / TextLayout.LineHeight));
        mLabelMessage.Box = count * CountedCell;
        Open(count * (CountedBalloonWidth, CountedCell.Y) + Padding);
        CancelCall(Hide);
        if (_seconds is { } seconds)
            CallAfter(seconds, Hide);
        return true;
    }

    public void Hide()
    {
        mBubble.SetActive(false);
        BalloonLayer.Current?.Release(this);
    }

    /// <summary>Moves the bubble within its parent and keeps the tail on the speaker.</summary>
    internal void MoveTo(Vec2 _place)
    {
        mBubble.LocalPosition = _place;
        float side = mIsTailLeft ? -1 : 1;
        float limit = MathF.Max(TailReach, TailSpot.X);
        float speaker = mBubble.ToLocal(Owner.Position).X;
        mBalloonTail.Owner.LocalScale = (side, 1);
        mBalloonTail.Owner.LocalPosition = (Math.Clamp(speaker + side * TailSpot.X, -limit, limit), TailSpot.Y);
    }

    protected override void OnDisable() => Hide();

    // The bubble may have moved to the layer, where it would outlive its speaker.
    protected override void OnDestroy() => mBubble.OrNull()?.Destroy();

    private Vec2 Write(string _message)
    {
        mLabelMessage.Box = (mTextWidth, 0);
        mLabelMessage.Text = _message.Replace('|', '\n');
        return mLabelMessage.PrintedSize;
    }

    private bool CanOpen() => Owner.IsActiveInScene;

    private void Open(Vec2 _size)
    {
        Hide();

        Vec2 size = (MathF.Max(_size.X, SmallestSize.X), MathF.Max(_size.Y, SmallestSize.Y));
        mBalloonSprite.Size = size;
        mLabelMessage.Owner.LocalPosition = (0, size.Y / 2 + TextLift);
        if (BalloonLayer.Current is { } layer)
            layer.Place(this);
        else
            KeepOnScreen(size.X);
        mBubble.SetActive(true);
    }

    private void KeepOnScreen(float _width)
    {
        var screen = Rect.Around(Vec2.Zero, Screen.Size - (2 * ScreenMargin, 0));
        float left = Owner.ToLocal(new Vec2(screen.Left, 0) / Screen.UnitsPerWorldUnit).X + _width / 2;
        float right = Owner.ToLocal(new Vec2(screen.Right, 0) / Screen.UnitsPerWorldUnit).X - _width / 2;
        MoveTo((MathF.Max(left, MathF.Min(0, right)), 0));
    }
}
