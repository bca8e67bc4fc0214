using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Ui.Settings;

public sealed partial class csSettingPopupController
{
    private const float OptimizedFixedStep = 0.2f;
    private const float NormalFixedStep = 0.05f;

    private static readonly Color Dim = Color.Rgb(0x9A8C70);

    public Sprite mSoundOnState = null!;
    public Sprite mSoundOffState = null!;
    public Label mLabelOn = null!;
    public Label mLabelOff = null!;
    public Sprite mOptimizeOnState = null!;
    public Sprite mOptimizeOffState = null!;
    public Label mOptimizeLabelOn = null!;
    public Label mOptimizeLabelOff = null!;

    private static bool IsSoundOn => Saved.Text(StoreKeys.SoundOption) != Saved.No;

    private static bool IsOptimized => Saved.Flag(StoreKeys.OptimizeOption);

    /// <summary>Sets the volume by the stored choice; the first scene calls it, so that a muted game starts muted.</summary>
    public static void ApplySoundOption() => Audio.Volume = IsSoundOn ? 1 : 0;

    public void ButtonActionSoundState()
    {
        Audio.Play(Sounds.Button);
        Saved.SetFlag(StoreKeys.SoundOption, !IsSoundOn);
        RefreshState();
    }

    public void ButtonActionOptimizeState()
    {
        Audio.Play(Sounds.Button);
        Saved.SetFlag(StoreKeys.OptimizeOption, !IsOptimized);
        Clock.FixedStep = IsOptimized ? OptimizedFixedStep : NormalFixedStep;
        RefreshState();
    }

    public void RefreshState()
    {
        ApplySoundOption();
        Light(mSoundOnState, mLabelOn, IsSoundOn);
        Light(mSoundOffState, mLabelOff, !IsSoundOn);
        Light(mOptimizeOnState, mOptimizeLabelOn, IsOptimized);
        Light(mOptimizeOffState, mOptimizeLabelOff, !IsOptimized);
    }

    /// <summary>
    /// Shows a side of a switch as chosen or not. The power-saving switch lights its captions by its state as the sound
    /// switch does: a bright "On" beside a chosen "Off" would tell the player the opposite of what is set.
    /// </summary>
    private static void Light(Sprite _mark, Label _label, bool _isLit)
    {
        _mark.Owner.SetActive(_isLit);
        _label.Color = _isLit ? Color.White : Dim;
    }
}
