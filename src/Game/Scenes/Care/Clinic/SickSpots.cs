/*
 * Builds the places on the puppy at which the clinic's tools work. WithSickSpots hangs them under
 * one entity with its own layer and camera, and Spot gives each a touch area, hidden-or-shown
 * hints and a GameClinicSickItemData that keeps it over a body point. WithVariant and WithSpecks
 * then add the pictures that only some kinds need. The body points are offsets from named bones.
 */
using static Pelmarino.Game.PlayCheckItemType;

namespace Pelmarino.Game;

/// <summary>Where the puppy hurts. The spots have a layer of their own, so that the lens can show them and they take no touches.</summary>
public static class SickSpots
{
    public const string BugsPrefix = "Sprite_Magcheck_",
        BreakPrefix = "Sprite_BreakBone_",
        HintsName = "Hints",
        TipName = "Tip",
        ArrowName = "Arrow";

    /// <summary>The back, a foreleg and a hind leg, as the puzzles have them.</summary>
    public static readonly BodyPoint[] Breaks =
    [
        new("Spine", .06f, .11f, -.04f),
        new("L Forearm", 0, .02f, .02f),
        new("L Thigh", 0, -.1f),
    ];

    static readonly BodyPoint Mouth = new("Head", .03f, -.04f, .5f);

    /// <summary>
    /// Indexed by case, like Scars, BugNests and Breaks, so each of these needs at least
    /// GameClinicSceneManager.Cases entries.
    /// </summary>
    static readonly BodyPoint[] Thorns =
    [
        new("Head", .24f, .63f, .3f),
        new("Pelvis", .16f, .19f, -.1f),
        new("R Hand", -.03f, -.01f, .12f),
    ];

    static readonly BodyPoint[] Scars =
    [
        new("Head", -.12f, .58f, .4f),
        new("Spine", .29f, -.12f, .1f),
        new("L Shin", .11f, -.1f, -.02f),
    ];

    static readonly BodyPoint[] BugNests =
    [
        new("Head", .36f, .08f, .33f),
        new("L UpperArm", .12f, .03f),
        new("Pelvis", .26f, .02f, -.08f),
    ];

    extension(Entity root)
    {
        public Entity WithSickSpots()
        {
            Entity spots = root.Child("Sick spots")
                .OnLayer(Layer.Aside)
                .With(ClinicLayout.SpotsCamera(order: CameraOrder.Ui - 1));
            // Two spots share the mouth and differ only in kind, which lets the thermometer and
            // the medicine each have their own.
            spots.Spot("Mouth - thermometer", Clinic_ThermometerCheck, Mouth, 190);
            spots.Spot("Mouth - medicine", Clinic_MedicineCheck, Mouth, 190);
            spots.Spot("Heart", Clinic_HeartBeatCheck, new("Chest", .2f, -.06f, .25f), 180);
            spots.Spot("Rump", Clinic_SyringesCheck, new("Pelvis", .26f, .08f, -.1f), 170);
            for (int i = 0; i < GameClinicSceneManager.Cases; i++)
            {
                // The thorn and the scar of one index get the same group, and therefore the same
                // variant number.
                spots.Spot($"Thorn {i}", Clinic_ThornCheck, Thorns[i], 116).WithVariant(i);
                spots.Spot($"Scar {i}", Clinic_ScarCheck, Scars[i], 140).WithVariant(i);
                spots.Spot($"{BugsPrefix}{i}", Clinic_MagnifierCheck, BugNests[i], 120).WithSpecks();
                spots
                    .Spot($"{BreakPrefix}{i}", Clinic_SpliceCheck, Breaks[i], 120)
                    .Child("Ache")
                    .Sprite("clinic_ache")
                    .Pulsing(1.2f, .4f);
            }
            return root;
        }

        // Called on the spots' parent, so root here is that parent and not the entity given to
        // WithSickSpots.
        Entity Spot(string name, PlayCheckItemType kind, BodyPoint point, float reach)
        {
            Entity spot = root.Child(name).Touchable(reach, reach);
            Entity hints = spot.Child(HintsName).Scaled(.75f).Panel(1);
            hints.TargetRing(TipName);
            hints.TargetArrow(ArrowName);
            return spot.With(new GameClinicSickItemData { selfItemType = kind, targetCheckPoint = point });
        }

        // Works only on the result of Spot, as it requires the data component. A spot without a
        // picture is skipped when variants are chosen.
        void WithVariant(int group)
        {
            var spot = root.Require<GameClinicSickItemData>();
            (spot.groupType, spot.selfChildUISprite) = (
                group,
                root.Child("Picture").Add(new SpriteWidget { Depth = 2 })
            );
        }

        void WithSpecks()
        {
            // X and Y place a speck; Z is no depth but its timing, passed to Bobbing as it is and
            // doubled for Swaying, such as .23 and .46. Different values keep the three out of
            // step.
            Vector3[] hops = [new(-15, 2, .23f), new(13, 8, .31f), new(2, -15, .27f)];
            foreach (Vector3 hop in hops)
                root.Child("Speck")
                    .At(hop.X, hop.Y)
                    .Sprite("clinic_speck", 1)
                    .Bobbing(3, 8, hop.Z)
                    .Swaying(25, hop.Z * 2);
        }
    }
}
