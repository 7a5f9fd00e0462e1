/*
 * Describes three bone puzzles as data and builds the panel for each. Fixed bones go straight onto
 * the screen, while each loose one gets a blinking gap there and a draggable piece in the tray.
 * The gap is handed to its piece as the target, and the piece's controller does the rest. Every
 * puzzle has three loose bones, the number that Pieces states and the tray has rows for.
 */
namespace Pelmarino.Game;

/// <summary>The three bone puzzles: the back, a foreleg and a hind leg.</summary>
public static class BonesLayout
{
    public const int Pieces = 3;

    const float ScreenX = -106,
        TrayX = 330,
        TrayPitch = 160,
        LargestInTray = 160,
        AreaSize = 150;

    /// <summary>
    /// The order of the loose bones within a puzzle is their order in the tray, from the top down.
    /// </summary>
    public static readonly Template[] Puzzles =
    [
        Puzzle(
            0,
            new("bone", -70, -62, 1.4f, 85),
            new("shin", -70, -140, 1.3f, 90),
            new("paw", -88, -192, 1.4f),
            new("bone", 165, -50, 1.4f, 70),
            new("shin", 162, -134, 1.4f, 105),
            new("paw", 156, -192, 1.4f),
            new("tail", 232, 96, 1.7f, 55),
            new("ribs", 24, -22, 1.7f, IsLoose: true),
            new("hip", 180, 22, 1.7f, IsLoose: true),
            new("spine", 20, 62, 1.8f, IsLoose: true),
            new("skull", -172, 110, .85f),
            new("eye", -218, 108, .8f),
            new("eye", -144, 108, .8f),
            new("muzzle", -186, 60, .85f)
        ),
        Puzzle(
            1,
            new("shard_2", 0, 0, 1.15f, 20, IsLoose: true),
            new("shard_3", 162, 59, 1.15f, 20, IsLoose: true),
            new("shard_1", -162, -59, 1.15f, 20, IsLoose: true)
        ),
        Puzzle(
            2,
            new("spine", -140, 180, 1.9f),
            new("tail", 170, 196, 2, 15),
            new("hip", 50, 164, 2.3f),
            new("paw", 10, -184, 2.8f, IsLoose: true),
            new("bone", -4, 56, 2.7f, 58, IsLoose: true),
            new("shin", -2, -82, 2.6f, 124, IsLoose: true)
        ),
    ];

    static Template Puzzle(int number, params Bone[] bones) =>
        new(
            $"SpliceBonesParent_{number}",
            panel =>
            {
                Entity close = panel.MiniGameFrame(980, 620, "popup_frame_blue");
                // Covers the whole screen at depth 9, above the pieces at 5. SetShield switches
                // its collider on while a piece is dragged or the close button is held.
                Entity shield = panel.Child("Shield").With(new Widget { Size = Screen.Size, Depth = 9 }).Touchable();
                panel.With(
                    new GameClinicSpliceParentController { mSpliceCloseButton = close, mSpliceShieldObj = shield }
                );
                Entity screen = panel.Child("Screen").At(ScreenX, 0).Sprite("xray_screen", 1).Sized(660, 516);
                screen.Child("Outline").Sprite($"xray_outline_{number}", 1);
                Entity tray = panel.Child("Tray").At(TrayX + 4, 0).Sprite("xray_screen", 1).Sized(204, 516);

                foreach (Bone bone in bones.Where(bone => !bone.IsLoose))
                    screen.Child(bone.Picture).At(bone.X, bone.Y).Show(bone, depth: 3);
                // Rows 0, 1 and 2 lie at heights 154, -6 and -166. A fourth would lie at -326,
                // outside the tray, which reaches 258 either way.
                foreach (var (row, bone) in bones.Where(bone => bone.IsLoose).Index())
                    tray.Child("Slot").At(0, (1 - row) * TrayPitch - 6).Piece(bone, screen.Gap(bone));
            }
        );

    extension(Entity parent)
    {
        // Scale and angle go on a child, so the parent keeps its own scale free for tweens and an
        // upright touch area.
        Entity Show(Bone bone, int depth) =>
            parent.Child("Picture").Sprite($"xray_{bone.Picture}", depth).Scaled(bone.Scale).Turned(0, 0, bone.Angle);

        Entity Gap(Bone bone)
        {
            // This collider is what the dragged piece probes for. It stays 150 by 150 however
            // large the bone is drawn, because the bone's scale is on the child.
            Entity gap = parent.Child($"Gap - {bone.Picture}").At(bone.X, bone.Y).Touchable(AreaSize, AreaSize);
            gap.Show(bone, depth: 2)
                .With(
                    new ColorMotion(Color.Hex(0x222470), Color.Hex(0x3C34A0))
                    {
                        Duration = .7f,
                        Wrap = WrapMode.PingPong,
                    }
                );
            return gap;
        }

        void Piece(Bone bone, Entity gap)
        {
            Entity piece = parent.Child($"Piece - {bone.Picture}");
            // Shrinks the piece to fit the tray, and never shows it above .9. A picture 200 wide
            // with a bone scale of 1.6 spans 320, so the piece gets 160 / 320 = .5; one that is
            // 100 wide would get 1 and is held to .9.
            float scale = MathF.Min(
                .9f,
                LargestInTray / (piece.Show(bone, depth: 5).Require<Widget>().Width * bone.Scale)
            );
            // Dividing by the scale cancels the piece's own shrinking: at .5 the area is 400 by
            // 320, which comes out as 200 by 160 in the tray, just filling a row without reaching
            // into the next.
            piece
                .Scaled(scale)
                .Touchable(200 / scale, TrayPitch / scale)
                .With(new ClickSound(), new GameClinicSpliceBoneController { targetBoneAreaObj = gap });
        }
    }

    sealed record Bone(string Picture, float X, float Y, float Scale, float Angle = 0, bool IsLoose = false);
}
