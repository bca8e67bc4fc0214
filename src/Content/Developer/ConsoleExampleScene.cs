/*
 * Registers a sample scene and the three templates it uses: the map piece, the slime and the
 * fireball. Build puts the game objects in a world group scaled up by UnitSize, while hearts and
 * lives stay on the screen in interface units. Pictures inside the world go under an Art group,
 * which scales by 1 / UnitSize and so cancels the world's scale, letting sizes be written in
 * interface units.
 */
using ZAssist;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Devtools.Widgets;

namespace Zelvorn.Content.Developer;

/// <summary>A tiny shooter that logs, watches and offers commands, to try the console on.</summary>
public static class ConsoleExampleScene
{
    public const string Name = "SceneConsoleExample";

    /// <summary>The example's screen is 200 units high.</summary>
    private const float UnitSize = Screen.Height / 200;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(Name, Build);
        catalog.Add(ExampleTemplates.Folder, ExampleTemplates.Map, Map);
        catalog.Add(ExampleTemplates.Folder, ExampleTemplates.Slime, () => Kit.Template<Slime>((_, root) =>
        {
            SceneObject body = Art(root).Image("Cha_Monster_00201", (0, -45), (120, 120)).Owner;
            body.Playing(Kit.Breath(body, seconds: 0.7f));
        }));
        catalog.Add(ExampleTemplates.Folder, ExampleTemplates.FireBall, () =>
            Kit.Template<FireBall>((_, root) => Art(root).Icon("fx_fireball", Vec2.Zero, 80).Owner.Rotation = 90));
    }

    private static void Build()
    {
        SceneObject screen = Kit.ScreenRoot();
        SceneObject world = screen.Group("World", scale: UnitSize);
        world.Group("MapContainer").Add<MapContainer>();
        world.Add<MonsterCreater>();
        world.Add<WatchTestItem>();

        SceneObject hero = world.Group("Player", (0, -80));
        hero.Add<Player>(player =>
        {
            player.shadow = Art(hero).Image("shadow");
            player.body = hero.Group("Body");
            Art(player.body).Group("Figure", scale: 0.65f).Image("Cha_Team_Type_0001");
        });

        screen.Icon("icon_heart", (220, -585), 60);
        screen.Add<Indicator>(lives =>
        {
            // The number is drawn twice, the dark copy 3 units right of and below the white one,
            // so both labels must hold the same text.
            lives.shadowText = screen.Label(TextStyle.Heading.Sized(40), (261, -588), 96, Align.Left);
            lives.text = screen.Label(TextStyle.Heading.Sized(40).In(Color.White), (258, -585), 96, Align.Left);
        });
        new SceneObject("TouchPointer").Add<ZTouchPointer>();
    }

    /// <summary>A road through a meadow that joins up with itself.</summary>
    private static SceneObject Map()
    {
        SceneObject piece = Kit.TemplateRoot();
        SceneObject art = Art(piece);
        // The extra 8 units of height let neighbouring pieces overlap a little, which hides the
        // seam. The two road strips are 400 and 376 wide, leaving an edge of 12 on each side.
        art.Fill(Color.Rgb(0x8FD05A), Vec2.Zero, Screen.Size + (0, 8));
        art.Fill(Color.Rgb(0xC9A76A), Vec2.Zero, (400, Screen.Height + 8));
        art.Fill(Color.Rgb(0xE6C88B), Vec2.Zero, (376, Screen.Height + 8));
        for (int i = 0; i < 8; i++)
        {
            // Even i gives -1, the left side, and odd i gives 1, the right.
            int side = i % 2 * 2 - 1;
            // The product is taken before the remainder: i = 3 gives 69 % 60 = 9, so a rock at x =
            // 264, y = -75. The distance from the middle is at least 255, which keeps the
            // decoration clear of the road's half width of 200.
            art.Icon(i % 3 == 0 ? "fx_rock" : "fx_leaf", (side * (255 + i * 23 % 60), i * 155 - 540), 56).Owner.Rotation = i * 70;
        }
        piece.Depth = -1;
        return piece;
    }

    /// <summary>A child under which units are interface units again.</summary>
    private static SceneObject Art(SceneObject parent) => parent.Group("Art", scale: 1 / UnitSize);
}
