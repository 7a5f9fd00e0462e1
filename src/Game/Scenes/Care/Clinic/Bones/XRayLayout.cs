/*
 * Builds the x-ray instrument: the machine's frame, and one panel lower a clipped window with the
 * puppy's outline, the skeleton and the breaks. Bones get no position here, because the XRayBone
 * on each lays it between two body points on every late update. XRayMachine keeps both the frame
 * and the window's clipping on the dragged tool. The breaks start hidden and are named by
 * BreakPrefix and their index in SickSpots.Breaks.
 */
namespace Pelmarino.Game;

/// <summary>The x-ray machine, and the skeleton that it shows inside the puppy's outline.</summary>
public static class XRayLayout
{
    public const string LightName = "Sprite_ light",
        LightOn = "puppy_clinic_btn_xray_03",
        LightOff = "puppy_clinic_btn_xray_02",
        BreakPrefix = "Break ";

    /// <summary>Nearer than the backdrop, so that the puppy alone is in the picture.</summary>
    const float SightRange = 3;

    /// <summary>
    /// Along belongs to pictures that run 60 units to the right between their two points. XRayBone
    /// divides the distance on screen by this length, so joints 90 apart draw the bone at 1.5.
    /// </summary>
    static readonly Vector2 Window = new(320, 250),
        Along = new(60, 0);
    static readonly Color FarSide = Color.Hex(0xA8CCF8);

    extension(Entity parent)
    {
        public Entity XRayMachine(Entity tool)
        {
            Entity xRay = parent.Child("X-ray");
            Entity machine = xRay.Child("XRayMachineParent")
                .Panel(ClinicLayout.InstrumentsPanel)
                .Sprite("clinic_xray_machine");
            machine.Child(LightName).At(0, 156).Sprite(LightOff, 1);

            Entity bones = xRay.Child("Panel_Bones")
                .Panel(ClinicLayout.InstrumentsPanel - 1, Rect.Around(default, Window));
            // The magnifier is open from the start, so the outline is refreshed for as long as
            // this component gets its updates.
            bones.With(
                new GameClinicMaginifierData
                {
                    isMagnifierOpen = true,
                    targetMagDefaultTex = bones
                        .Child("Outline")
                        .Add(new TextureWidget { Material = new("Sprites/XRay") }),
                    pictureCamera = bones
                        .Child("Camera")
                        .Add(new Camera { Far = SightRange, Background = Color.Clear }),
                }
            );
            bones.Skeleton();
            foreach (var (number, point) in SickSpots.Breaks.Index())
            {
                Entity fracture = bones.Child($"{BreakPrefix}{number}").Hidden();
                // Stretches the break over .2 of a sculptor's unit, upright, with .1 on either
                // side of its point. The picture's 56 units are fitted to that, so ends 28 apart
                // on screen give a scale of .5.
                fracture.With(
                    new XRayBone(point with { Y = point.Y - .1f }, point with { Y = point.Y + .1f }, new(0, 56))
                );
                // The pulse needs a child of its own, since XRayBone sets the fracture's scale
                // anew on each late update and would overwrite it.
                fracture.Child("Picture").Sprite("xray_break", 2).Pulsing(1.2f, .3f);
            }
            return xRay.With(
                new XRayMachine
                {
                    tool = tool,
                    mXRayMachineTrans = machine,
                    mXRayBonesPanel = bones.Require<Panel>(),
                }
            );
        }

        // From the far side to the near one.
        void Skeleton()
        {
            parent.Legs("R", FarSide);
            parent.Bone("tail", new("Tail", 0, -.02f, .02f), new("Tail1"), Along);
            parent.Bone("tail", new("Tail1"), new("Tail2"), Along);
            // The tail's picture serves once more here, for the neck between chest and head.
            parent.Bone("tail", new("Chest", 0, .12f, .12f), new("Head", 0, -.02f), Along);
            parent.Bone("ribs", new("Chest", .1f, -.04f, .13f), new("Spine", .1f, -.02f, -.06f), new(100, 0));
            parent.Bone("spine", new("Chest", 0, .13f, .12f), new("Pelvis", 0, .13f, -.04f), new(130, 0));
            // Both points hang on the same bone, so the hip keeps its length and turns with the
            // pelvis.
            parent.Bone("hip", new("Pelvis", .1f, -.04f, -.1f), new("Pelvis", .1f, .16f, -.1f), new(0, 54));
            parent.Legs("L", Color.White);
            // OnFace reaches from .1 below the given point to .1 above it, so a larger height
            // gives a smaller picture: with the ends 60 apart on screen, 48 scales it by 1.25 and
            // 60 by 1.
            parent.OnFace("skull", 0, .3f, .12f, height: 48);
            parent.OnFace("eye", -.2f, .3f, .38f, height: 56);
            parent.OnFace("eye", .2f, .3f, .38f, height: 56);
            parent.OnFace("muzzle", 0, .12f, .5f, height: 60);
        }

        void Legs(string side, Color tint)
        {
            // Three joints to a leg, from the body outwards: the first two carry the bone, the
            // last two the shin, and the third alone the paw. With the side in front, "Thigh"
            // becomes "R Thigh", which AnchorOn looks up as "puppy R Thigh".
            string[][] legs =
            [
                ["UpperArm", "Forearm", "Hand"],
                ["Thigh", "Shin", "Foot"],
            ];
            foreach (
                BodyPoint[] joints in legs.Select(leg => Array.ConvertAll(leg, bone => new BodyPoint($"{side} {bone}")))
            )
            {
                parent.Bone("bone", joints[0], joints[1], Along).Tinted(tint);
                parent.Bone("shin", joints[1], joints[2], Along).Tinted(tint);
                // No joint follows the last one, so both ends are offsets from it: the first .14
                // ahead, the second .03 behind. The picture therefore runs from toe to heel.
                parent
                    .Bone(
                        "paw",
                        joints[2] with
                        {
                            Y = -.06f,
                            Z = .14f,
                        },
                        joints[2] with
                        {
                            Y = -.03f,
                            Z = -.03f,
                        },
                        new(44, 0)
                    )
                    .Tinted(tint);
            }
        }

        /// <param name="height">How many of the picture's units a fifth of a sculptor's unit takes.</param>
        void OnFace(string picture, float x, float y, float z, float height) =>
            parent.Bone(picture, new("Head", x, y - .1f, z), new("Head", x, y + .1f, z), new(0, height));

        Entity Bone(string picture, BodyPoint from, BodyPoint to, Vector2 span) =>
            parent.Child(picture).Sprite($"xray_{picture}", 1).With(new XRayBone(from, to, span));
    }
}
