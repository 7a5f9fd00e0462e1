using static Pelmarino.Game.GameItemId;

namespace Pelmarino.Game;

/// <summary>The clinic's tools, with their gauges and whatever stands in for them in the hand.</summary>
public static class ClinicToolLayout
{
    public static readonly Vector3 SprayAtRest = new(0, 0, -35);

    /// <summary>
    /// One step above the manager's resumeUIDepths, which leaves room for the syringe's body
    /// directly under its serum and plunger.
    /// </summary>
    const int OverTheTool = GameStatusSceneManagerBase.resumeUIDepths + 1;

    /// <summary>
    /// The receiver changes its meaning: for WithClinicTools and HeartMonitor it is the UI's root,
    /// for Mercury, Plunger and Mist a single tool.
    /// </summary>
    extension(Entity root)
    {
        public Entity WithClinicTools(Entity finger)
        {
            // Keyed by id, so the lines below do not depend on the order of the bar.
            Dictionary<GameItemId, Entity> tools = root.ToolColumn(
                PagedToolsSceneManager.ShieldName,
                [.. ClinicTool.All.Select(tool => tool.Slot).Chunk(ClinicTool.PerPage)]
            );
            tools[Clinic_Thermometer].Mercury();
            tools[Clinic_Syringes].Plunger();
            tools[Clinic_DrugSpray].Mist();
            tools[Clinic_Heartbeat].With(root.HeartMonitor());
            StandIn(
                Clinic_Heartbeat,
                tools[Clinic_Heartbeat].Child("Held").At(0, -25).Sprite("clinic_stethoscope_held", OverTheTool)
            );
            StandIn(Clinic_Magnifier, root.Lens(tools[Clinic_Magnifier]));
            StandIn(Clinic_XrayMachine, root.XRayMachine(tools[Clinic_XrayMachine]));

            // Comes after the parts are attached, because the depth changer gathers the renderers
            // below the tool at this moment, hidden ones included. A part added later would not be
            // raised with the tool.
            foreach (Entity tool in tools.Values)
            {
                tool.Require<Widget>().UseNaturalSize();
                tool.Require<GameUIDragDropItem>().isNeedOffSetPos = true;
                tool.With(
                    GameUIChangeWidgetDepth.Raising(tool.GetAllBelow<Renderer>(includeInactive: true)),
                    new GameClinicTipController { fingerObj = finger }
                );
                Entity slot = tool.WithFinishedBadge().Parent!;
                slot.With(new MotionPlayer { Target = slot[CheckListLayout.BadgeName] });
            }
            return root;

            void StandIn(GameItemId id, Entity standIn) =>
                tools[id].Require<GameUIDragDropItem>().childEffectObj = standIn.Hidden();
        }

        void Mercury()
        {
            Entity mercury = root.Child("Gauge").Turned(0, 0, -45).Child("Mercury").At(-8, 0);
            // Starts at a tenth, so that the reading, which ends between .75 and 1, has to climb.
            root.With(
                new Slider { Fill = mercury.Sprite("clinic_mercury", OverTheTool).Require<SpriteWidget>(), Value = .1f }
            );
        }

        void Plunger()
        {
            // The whole picture is for the prompt and the check list. This one is put together from parts that move.
            root.Tinted(Color.Clear).Child("Body").Sprite("clinic_syringe", OverTheTool - 1);
            Entity barrel = root.Child("Barrel").Turned(0, 0, 45).Child("Gauge").At(-9, 0);
            // Starts full. An injection runs it down to .1, and the plunger, as the slider's
            // thumb, goes with it.
            root.With(
                new Slider
                {
                    Fill = barrel.Child("Serum").Sprite("clinic_serum", OverTheTool).Require<SpriteWidget>(),
                    Thumb = barrel.Child("Plunger").Sprite("clinic_plunger", OverTheTool),
                    Value = 1,
                }
            );
        }

        void Mist()
        {
            root.LocalAngles = SprayAtRest;
            // Loops until told to stop: ShowInUse plays it when the spray is taken up and stops it
            // when the spray goes back.
            root.Child("Mist")
                .At(-20, 42)
                .With(
                    new ParticleEmitter("fx_puff", "fx_dot", "fx_sparkle")
                    {
                        Depth = OverTheTool,
                        Loops = true,
                        ParticlesFollow = true,
                        Rate = 70,
                        Direction = new(-1, .15f, 0),
                        Cone = 28,
                        Speed = (160, 340),
                        Drag = 3.5f,
                        Lifetime = (.3f, .55f),
                        Size = (22, 44),
                        Spin = (-120, 120),
                        SizeOverLife = new((0, .25f), (1, 1.2f)),
                        Colors = [Color.White, Color.Hex(0xA8F4E8), Color.Hex(0x6FD8F8)],
                    }
                );
        }

        GameClinicPlayToolEffect HeartMonitor()
        {
            // The anchored panel keeps the place, so the monitor can slide in local units between
            // 120 above it and 120 below.
            Entity monitor = root.Child("Heart monitor")
                .Anchored(Side.Top, 368)
                .Panel(CareLayout.PromptPanel)
                .Child("Monitor")
                .At(GameClinicPlayToolEffect.Raised)
                .Sprite("clinic_monitor")
                .Hidden();
            return new()
            {
                heartBeatParentObj = monitor,
                targetWaveSprite = monitor.Child("Wave").At(0, 24).Sprite("clinic_wave", 1).Require<SpriteWidget>(),
                targetHearts = [Heart(-68), Heart(0), Heart(68)],
            };

            // Both motions start disabled, with the heart dim. PlayToolEffect sets their length to
            // the beat and switches them on, one heart after another.
            Entity Heart(float x) =>
                monitor
                    .Child("Heart")
                    .At(x, -67)
                    .Sprite("icon_heart", 2)
                    .Scaled(.6f)
                    .Tinted(Color.White with { A = .3f })
                    .With(
                        new ScaleMotion(.6f, .76f)
                        {
                            Enabled = false,
                            Curve = new((0, 0), (.15f, 3), (.35f, 1), (.5f, 2), (1, 1)),
                        },
                        new ColorMotion(Color.White with { A = .3f }, Color.White)
                        {
                            Enabled = false,
                            Ease = Ease.OutExpo,
                        }
                    );
        }
    }
}
