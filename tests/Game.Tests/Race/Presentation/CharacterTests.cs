/*
 * Shows characters in a menu, training or race preview and checks their clips, gear, materials and
 * icons. The constructor registers the services the preview needs and hooks the class itself into
 * analytics, so errors reported there can be compared as text. Show then creates a preview, loads
 * a skin into it and returns it with its controller. Frames have to be stepped through m_Host
 * after a request before the animator's clip or state is read.
 */
using SkiaSharp;
using static Zolt.Game.GearPresentationAsset;
using static Zolt.Game.UICharacterHandler;

namespace Zolt.Game.Tests;

public sealed class CharacterTests : IDisposable, IAnalyticsAdapter
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<string> m_Events = [];

    public CharacterTests()
    {
        GameCatalogue.Register();
        CharacterAnimation.Register();
        GameServiceRegistry.Register(new AnalyticsService());
        GameServiceRegistry.Register(new SFXManager([], []));
        // The analytics service has to be registered before this, as GameServices hands out the
        // registered one.
        GameServices.Analytics.RegisterAdapter(this);
        // IsType stops the setup right here if the template is missing or carries no
        // AnimatorBuilder, instead of letting later tests fail on a null.
        GameServiceRegistry.Register(
            Assert.IsType<AnimatorBuilder>(Assets.Spawn(AnimatorBuilder.TemplateKey)?.Get<AnimatorBuilder>()));
    }

    int IAnalyticsAdapter.EventMask => 1;

    private static Func<Node> Poof => ResourceLibrary.GetPoofs()[0].Data.PoofParticles;

    void IAnalyticsAdapter.OnEvent(AnalyticsEvent sent) => m_Events.Add($"{sent.EventName} {sent.Parameter1}");

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Names match whatever their case. Win and Lose may each play either of two clips, and a
    /// request it does not know, like Walk, falls back to an idle.
    /// </summary>
    [Theory]
    [InlineData("run", "Run")]
    [InlineData("CLIMB", "Climb")]
    [InlineData("Fly", "Fly")]
    [InlineData("smash", "Smash")]
    [InlineData("Win", "Leap Pirouette")]
    [InlineData("Lose", "Sigh Scuff")]
    [InlineData("Walk", "Breathe Groove")]
    public void AMenuCharacterPlaysWhatItIsAskedFor(string request, string clips)
    {
        var (preview, character) = Show(eAnimatorType.Menu);
        // Flying first gives the request something to change. Otherwise the Walk case would pass
        // just because a new character idles anyway.
        preview.PlayAnim("fly");
        m_Host.Step();
        preview.PlayAnim(request);
        m_Host.Step(2);

        Assert.Contains(character.Animator.Clip?.Name, clips.Split(' '));
    }

    [Fact]
    public void TrainingTurnsTheCharacterAndRestingBringsWholeFlavoursBack()
    {
        var (preview, character) = Show(eAnimatorType.Training);
        preview.PlayTraining("climb");
        m_Host.Run(10);
        Assert.Equal("Climb", character.Animator.Clip?.Name);
        // 220 and -140 degrees are the same direction, and the angle is reported in the range that
        // includes the negative one.
        Assert.Equal(220 - 360, character.LocalEuler.Y, 0.01f);

        preview.PlayTraining("");
        m_Host.RunUntil(() => character.Animator.StateName is "Idle1" or "Idle2" or "Idle3", seconds: 7);
        // The flavour has to be still playing after 1.5 seconds, so one that is cut short fails
        // here, and it then has 2 seconds to return to the default idle.
        m_Host.Run(1.5);
        Assert.NotEqual("DefaultIdle", character.Animator.StateName);
        m_Host.RunUntil(() => character.Animator.StateName == "DefaultIdle", seconds: 2);
        // Half a turn may be reported as 180 or as -180.
        Assert.Equal(180, Math.Abs(character.LocalEuler.Y), 0.01f);
    }

    [Fact]
    public void AGearsClipsFillTheSlotsOfEveryStatItModifies()
    {
        // Run and fly own two of the four slots, and both get the same clip. The stat "swim" has
        // no slot and fills nothing.
        var set = GameServices.AnimatorBuilder.CreateRaceAnimator(Stats.CoreStats, Gear("jet_pack", "fly", "run", "swim"));
        string[] Slots(int look) => [.. Enumerable.Range(1, 4).Select(stat => set[$"Equipment{look}Stat{stat}"]?.Name ?? "")];

        Assert.Equal(["Rocket", "", "Rocket", ""], Slots(1));
        Assert.Equal(["Trudge", "", "Trudge", ""], Slots(2));
        Assert.Null(GameServices.AnimatorBuilder.CreateRaceAnimator(Stats.CoreStats, Gear("unknown", "run"))["Equipment1Stat1"]);
    }

    [Fact]
    public void ChangingGearLeavesNothingOfTheLastOne()
    {
        var (_, character) = Show(eAnimatorType.Race);
        // Each list holds a name the body lacks. These are passed over, which is why just two of
        // the three stilts appear.
        var stilts = new GearPresentationAsset
        {
            Assets =
            [
                new()
                {
                    Stat = "run",
                    Attachments = [Stilt("parent"), Stilt("FootL"), Stilt("NoSuchBone")],
                    HideableGeo = ["ShoeL", "NoSuchPart"],
                    WorldOffset = Vector3.UnitY,
                },
            ],
        };
        static Attachment Stilt(string bone) => new() { BoneName = bone, Obj = () => new Node("Stilt") };
        (int, bool?, float) Worn() => (
            character.Tree().Count(node => node.Name == "Stilt"),
            character.Find("ShoeL")?.Active,
            character.AnimatorTransform.LocalPosition.Y);

        character.SpawnGear("run", eState.Active, stilts, useWorldOffset: true);
        Assert.Equal((2, false, 1), Worn());

        // The asset has no entry for "fly", so there is nothing new to put on, and the old
        // attachments, hidden shoe and offset must all be undone regardless.
        character.SpawnGear("fly", eState.Active, stilts, useWorldOffset: true);
        Assert.Equal((0, true, 0), Worn());
    }

    [Fact]
    public void APreviewWithoutACharacterReportsAndCarriesOn()
    {
        var (preview, character) = Show(eAnimatorType.Race);
        // The old character is destroyed although the new skin has no controller to replace it.
        // The following calls then find no character and report to analytics instead of throwing.
        preview.LoadCharacter(new SkinScriptable { Id = "hollow" });
        preview.LoadGear(Gear("jet_pack"), "fly", Poof, eState.Active);
        preview.PlayAnim("Win");

        Assert.True(character.IsDestroyed);
        // Single also shows that loading gear and playing a clip add no errors of their own to the
        // host's list.
        Assert.Contains("param skin.Controller was null", Assert.Single(m_Host.Errors).Message);
        Assert.Equal(["error_load_gear message=c_f,g_t,p_t|jet_pack", "error_play_anim message=c_f"], m_Events);
    }

    [Fact]
    public void EveryGearFitsBothBodiesAndPlaysItsOwnClips()
    {
        string[] skins = ["royal_ovri", "classic_toro"];
        foreach (var (skin, gear) in skins.SelectMany(skin => GearCatalogue.All.Select(gear => (skin, gear))))
        {
            var (preview, character) = Show(eAnimatorType.Race, skin);
            foreach (var look in gear.Assets)
            {
                preview.LoadGear(Gear(gear.UniqueName, look.Stat), look.Stat, Poof, look.State);
                preview.PlayAnim(look.Stat, equipment: true, look.State == eState.Active ? 0 : 1);
                m_Host.Step(2);

                // Comparing the clip object, not its name, proves that the gear's own clip is
                // playing and not a namesake.
                Assert.Same(look.CharacterAnimationClip, character.Animator.Clip);
                Assert.All(look.Attachments ?? [], attachment => Assert.NotNull(character.Find(attachment.BoneName)));
                // Dividing by the scale measures the body in its own units, so one range fits both
                // skins and catches gear that is far too large or misplaced.
                Assert.InRange(character.MeshBounds().Size.Length() / character.LocalScale.X, 1.5f, 5);
            }

            // Removing the preview keeps characters from piling up in the scene while the
            // remaining pairs are tried.
            preview.Destroy();
        }

        Assert.Empty(m_Host.Errors);
    }

    [Theory]
    [InlineData(64)]
    [InlineData(200)]
    public void EverySkinHasAnIconOfItsOwn(int side)
    {
        var pictures = Skins.All.Select(skin =>
        {
            using var bitmap = new SKBitmap(side, side);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // The icon is stretched to the bitmap's width. A skin without an icon leaves the
            // bitmap clear and then fails the share of opaque pixels below.
            canvas.Scale(side / (skin.Icon?.Size.X ?? 1));
            skin.Icon?.Paint(canvas);
            Assert.InRange(bitmap.Pixels.Count(pixel => pixel.Alpha == 255) / (float)(side * side), 0.2f, 0.8f);
            // Text is compared by content, while two byte arrays with equal pixels would count as
            // distinct.
            return Convert.ToHexString(bitmap.Bytes);
        });

        // The query is lazy, so it is ToList that draws the icons and runs the range check inside.
        Assert.Distinct(pictures.ToList());
    }

    [Fact]
    public void ARunnerInGearAllocatesNothingFromFrameToFrame()
    {
        var (preview, _) = Show(eAnimatorType.Race);
        preview.LoadGear(Gear("hover_board", "run"), "run", Poof, eState.Active);
        preview.PlayAnim("run", equipment: true);
        // One list serves all frames, since a new one for each would itself count as an
        // allocation.
        var list = new DrawList();
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 200; frame++)
            {
                m_Host.Step();
                App.Draw(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The unmeasured first round lets buffers and caches reach their full size.
        Play();
        Assert.Equal(0, Play());
    }

    [Fact]
    public void UniqueMaterialsCanBeChangedWithoutTouchingOthersAndGoWithTheCharacter()
    {
        var (_, character) = Show(eAnimatorType.Menu);
        using var texture = new Texture(1, 1);
        texture.Pixels[0] = 7;
        var shared = new Material("Shared") { MainTexture = texture };
        character.ApplyMaterials([new("Body", shared), new("NoSuchPart", shared)]);
        // This has to follow ApplyMaterials, because the copies are made from what the character
        // wears at that moment.
        character.ForceUniqueMaterialsAndTextures();
        // The material is fetched while the character still exists, so that its texture can be
        // examined after the character is gone.
        var own = character.Find("Body")?.Get<MeshRenderer>()?.Materials[0];
        character.Destroy();

        // The copy holds the same pixel 7 but belongs to the character and is disposed with it.
        // The shared texture remains the test's to dispose.
        Assert.Equal(("unique_material", (byte?)7, true), (own?.Name, own?.MainTexture?.Pixels[0], own?.MainTexture?.IsDisposed));
        Assert.False(texture.IsDisposed);
    }

    /// <summary>
    /// The modifiers are left at their defaults, as these tests need only the stats they are listed
    /// under. Naming a stat twice would throw.
    /// </summary>
    private static GearDefinition Gear(string id, params string[] stats) =>
        new() { UniqueName = id, StatsModifiers = stats.ToDictionary(stat => stat, _ => new GearDefinition.ModifierDefinition()) };

    /// <summary>
    /// The controller returned is the one spawned here. After another skin is loaded it still
    /// refers to the old character, which lets a test see that it was destroyed.
    /// </summary>
    private static (UICharacterHandler Preview, AgentController Character) Show(eAnimatorType type, string skin = "classic_ovri")
    {
        var preview = Scene.Add(new Canvas("Test")).Add(new UICharacterHandler(type).Sized(200));
        preview.LoadCharacter(ResourceLibrary.GetSkin(skin));
        return (preview, Assert.IsType<AgentController>(preview.SpawnedController));
    }
}
