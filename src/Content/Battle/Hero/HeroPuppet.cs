using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Hero;

namespace Zelvorn.Content.Battle.Hero;

/// <summary>
/// The hero in one costume, as the parts that its clips move. The game supplies weapon and wings; only a hero outside the
/// battle carries a shield.
/// </summary>
internal sealed class HeroPuppet
{
    private const float WeaponRest = -52;
    private static readonly Vec2 Grip = (46, 56);
    private static readonly Vec2 Shoulder = (-24, 66);
    private static readonly Color Afterimage = Color.White.WithAlpha(0.45f);

    private readonly Sprite leftWing, rightWing, wingEcho, weapon, weaponEcho, shield;

    public HeroPuppet(SceneObject parent, string costume)
    {
        Root = parent.Group(costume);
        Body = Root.Group("Body");
        Echoes = Body.Group("Echoes").Hidden();
        wingEcho = Echoes.Image("", Shoulder - (26, 0)).Tinted(Afterimage);
        BladeEcho = Blade(Echoes);
        weaponEcho = BladeEcho.Image("").Tinted(Afterimage);
        wingEcho.IsSilhouette = weaponEcho.IsSilhouette = true;

        leftWing = Swaying(Body.Group("LeftWing", Shoulder), 9, 1.3f).Image("");
        rightWing = Swaying(Body.Group("RightWing", (14, 66)), -9, 1.3f).Image("");
        Swaying(Body.Limb($"hero_{costume}_cape", joint: (-14, 84)), -4, 1.7f);
        Body.Image($"hero_{costume}_body");
        // Behind the head, or a wide guard would cover the face.
        Weapon = Blade(Body);
        weapon = Weapon.Image("");
        Head = Body.Limb($"hero_{costume}_head", joint: (0, 80));
        Hand = Body.Image($"hero_{costume}_hand", Grip).Owner;
        ShieldArm = Body.Group("Shield", (-26, 48), scale: 0.75f);
        shield = ShieldArm.Image("");
    }

    /// <summary>Stands still; <see cref="Body"/> moves under it.</summary>
    public SceneObject Root { get; }

    public SceneObject Body { get; }
    public SceneObject Head { get; }
    public SceneObject Hand { get; }
    public SceneObject Weapon { get; }
    public SceneObject ShieldArm { get; }

    /// <summary>The pale copies of wing and weapon that trail a swing.</summary>
    public SceneObject Echoes { get; }

    public SceneObject BladeEcho { get; }

    /// <summary>Arms a hero who stands outside the battle; his weapon is returned.</summary>
    public Sprite Arm(string weaponPicture, string shieldPicture)
    {
        (weapon.PictureName, shield.PictureName) = (weaponPicture, shieldPicture);
        return weapon;
    }

    public void LinkTo(csPlayerController hero)
    {
        hero.mSpriteContainer.AddRange(Body.FindAll<Sprite>().Where(part => !part.IsSilhouette));
        hero.mCharAnimatorContainer.Add(HeroClips.Swings(this));
        hero.mWeaponRendererContainer_Idle.Add(weapon);
        hero.mWeaponRendererContainer_Attack.Add(weaponEcho);
        hero.mWingSpriteContainer_Idle_Left.Add(leftWing);
        hero.mWingSpriteContainer_Idle_Right.Add(rightWing);
        hero.mWingSpriteContainer_Attack.Add(wingEcho);
    }

    private static SceneObject Blade(SceneObject parent)
    {
        SceneObject blade = parent.Group("Blade", Grip);
        blade.Rotation = WeaponRest;
        return blade;
    }

    private static SceneObject Swaying(SceneObject joint, float degrees, float seconds) =>
        joint.Playing(Clip.Loop(seconds).Rotate(joint, (0, 0), (seconds / 2, degrees), (seconds, 0))).Owner;
}
