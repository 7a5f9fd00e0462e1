/*
 * Builds the magnifier's lens and the panel of the bug hunt. Lens creates one render target that
 * two cameras draw into, one for the stage and one for the spots, and shows the result in the
 * glass; MagnifierLens receives both cameras and the tool. BugsPanel fills a hidden panel with fur
 * and crawlers. Each crawler is a parent that moves and carries the sparks, with the bug that can
 * be tapped as its child.
 */
namespace Pelmarino.Game;

/// <summary>The magnifier's lens, and the patch of fur with its bugs.</summary>
public static class BugsLayout
{
    public const int Bugs = 5;
    public const string PanelName = "magnigier_Bugs_parent",
        FurName = "Texture_Skin",
        MarkerName = "Sprite_findBug",
        LensName = "Magnifier_Parent";

    const int LensPixels = 320;

    extension(Entity parent)
    {
        public Entity Lens(Entity tool)
        {
            parent.Child(MarkerName).Panel(CareLayout.HintsPanel).Sprite("clinic_found").Scaled(1.4f).Hidden();

            var view = new RenderTarget(LensPixels, LensPixels);
            // HalfHeight is the lens's radius divided by its zoom, in world units, so the camera
            // covers less than the glass does and its picture comes out enlarged. With a radius of
            // 150 and a zoom of 2 it would cover 75 to each side of the middle.
            Camera spotsCamera = ClinicLayout.SpotsCamera(order: 2);
            (spotsCamera.Target, spotsCamera.HalfHeight) = (
                view,
                MagnifierLens.Radius / MagnifierLens.Zoom * UiBuilding.UnitScale
            );

            Entity lens = parent.Child(LensName).Panel(ClinicLayout.InstrumentsPanel).Sprite("clinic_lens", 1);
            lens.Child("Glass")
                .With(
                    spotsCamera,
                    new TextureWidget
                    {
                        Texture = view,
                        Size = new(2 * MagnifierLens.Radius),
                        Material = new("Sprites/Lens"),
                    }
                );
            return lens.With(
                new MagnifierLens
                {
                    tool = tool,
                    spotsCamera = spotsCamera,
                    stageCamera = lens.Child("CameraMagnifier").Add(new Camera { Target = view, Order = 1 }),
                }
            );
        }

        public void BugsPanel()
        {
            Entity panel = parent.Child(PanelName).Hidden();
            Entity close = panel.MiniGameFrame(940, 660, "popup_frame").With(new PressSwell());
            panel.With(new GameClinicMagnifierPlateParent { targetCloseButton = close });
            panel.Child(FurName).Picture("clinic_fur", 1);

            Entity crawlBox = panel.Child("Bugs").Scaled(1.3f);
            // Spreads the crawlers from -240 to 240 in steps of 120, alternately low and high,
            // which starts neighbours about 216 apart, beyond the ElbowRoom of 150. Depths 2 to 6
            // keep them above the fur and apart from one another.
            for (int i = 0; i < Bugs; i++)
                crawlBox.Child("Crawler").At((i - 2) * 120, i % 2 == 0 ? -80 : 100).Bug(depth: 2 + i);
        }

        // Both motions stay disabled until the tap. The curve dips to -.4 on the way from 1 to 0,
        // so the bug first swells to 1.4 and then shrinks to nothing while it spins. The sparks
        // sit on the parent, out of reach of that shrinking.
        void Bug(int depth) =>
            parent
                .With(CareEffects.Sparks(70))
                .Child("Bug")
                .Touchable(130, 130)
                .With(
                    new SpriteWidget { Depth = depth },
                    new ScaleMotion(1, 0)
                    {
                        Enabled = false,
                        Duration = .35f,
                        Curve = new((0, 0), (.3f, -.4f), (1, 1)),
                    },
                    new TurnMotion(0, 300)
                    {
                        Enabled = false,
                        Duration = .35f,
                        Ease = Ease.InQuad,
                    },
                    new MotionPlayer(),
                    new GameClinicBugData()
                );
    }
}
