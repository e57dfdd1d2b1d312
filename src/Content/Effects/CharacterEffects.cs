/*
 * Builds short particle bursts for a character, and the catalogue entries that offer two of them
 * by name. The entries hold the methods Poof and SmokeScreen themselves, not finished nodes, so
 * each call makes a new node. Both methods get their smoke from Cloud and differ in count, size,
 * duration and colours. The static meshes and materials are shared by the bursts, and the icons
 * reuse the puff.
 */
using static Zolt.Content.Toy;

namespace Zolt.Content;

/// <summary>The puffs and confetti that play on a character.</summary>
public static class CharacterEffects
{
    /// <summary>
    /// The sphere has radius 1, as the star below has an outer radius of 1, so a burst's Size reads
    /// directly as a radius.
    /// </summary>
    private static readonly Mesh s_Puff = new MeshBuilder().Glow(0.35f).Sphere(Vector3.Zero, 1, sides: 14).Build("Puff");
    private static readonly Mesh s_Star =
        new MeshBuilder().Glow(0.7f).Extrude(Vector3.Zero, Outline.Star(5, 1, 0.5f), 0.35f).Build("Star");
    private static readonly Mesh s_Paper = new MeshBuilder().Floor(Vector3.Zero, new(1, 0.6f)).Build("Paper");

    private static readonly Material s_Cloud = new("Cloud") { Shading = Shading.Toon, Outline = 0.07f };
    private static readonly Material s_Sparkle = new("Sparkle") { Shading = Shading.Toon, Outline = 0.13f };
    /// <summary>
    /// The paper is a flat sheet that tumbles, so it has to be drawn from both sides or it would
    /// vanish for part of each turn.
    /// </summary>
    private static readonly Material s_Confetti = new("Confetti") { Shading = Shading.Unlit, DoubleSided = true };

    public static IReadOnlyList<PoofDataScriptable> CreatePoofs() =>
    [
        new()
        {
            Name = "poof_cloud",
            Data = new PoofData { Id = "poof_cloud", Name = "Cloud", PoofParticles = Poof, Icon = Icon("poof_cloud", White) },
        },
    ];

    public static IReadOnlyList<TransitionEffectAsset> CreateTransitions() =>
    [
        new()
        {
            Name = "smoke_screen",
            UniqueName = "smoke_screen",
            DisplayName = "Smoke Screen",
            Icon = Icon("smoke_screen", Steel),
            Effect = SmokeScreen,
        },
    ];

    /// <summary>
    /// Confetti sits on a child node, 1.1 above the stars' node. Its pieces keep their full size
    /// until 0.8 of their life and then shrink to nothing: at 0.9 the factor is 5 * 0.1 = 0.5. The
    /// longest-lived piece ends at 0.25 + 2.2 = 2.45, just before the last possible star at 2.5.
    /// </summary>
    internal static Node Finish() => new Node("Finish").With(
        new Node("Confetti").Placed(new Vector3(0, 1.1f, 0)).With(new ParticleBurst(s_Paper, s_Confetti)
        {
            Count = 48,
            Delay = new(0, 0.25f),
            Lifetime = new(1.5f, 2.2f),
            Speed = new(4, 9),
            Size = new(0.16f, 0.24f),
            SizeOverLife = life => MathF.Min(1, 5 * (1 - life)),
            Spread = 48,
            Gravity = 5.5f,
            Drag = 3,
            Spin = 700,
            Colors = [Lemon, Red, Ice, Lime, Pink, White, Purple],
        }))
        .With(new ParticleBurst(s_Star, s_Sparkle)
        {
            Count = 7,
            Lifetime = new(1, 2.5f),
            Speed = new(7, 9),
            Size = new(0.13f, 0.2f),
            Spread = 36,
            Radius = 0.8f,
            Gravity = 2.5f,
            Drag = 4,
            Spin = 240,
            Colors = [Lemon, Gold],
        });

    /// <summary>
    /// The stars share the cloud's node, so DestroysNode is off for them and the node's end is left
    /// to the cloud. Both bursts last at most 0.5. White is listed twice to outweigh Frost.
    /// </summary>
    private static Node Poof() =>
        Cloud("Poof", 13, size: 1, seconds: 0.5f, [White, White, Frost]).With(new ParticleBurst(s_Star, s_Sparkle)
        {
            Count = 6,
            Lifetime = new(0.35f, 0.5f),
            Speed = new(4.5f, 6),
            Size = new(0.1f, 0.15f),
            Spread = 115,
            Radius = 0.5f,
            Drag = 6,
            Spin = 300,
            Colors = [Lemon],
            DestroysNode = false,
        });

    private static Node SmokeScreen() => Cloud("SmokeScreen", 20, size: 1.4f, seconds: 1, [Silver, Steel, Frost]);

    /// <summary>
    /// The longest lifetime equals seconds, and the shortest is 0.6 of it. A puff starts at 0.7 of
    /// its size, is nearly full at 0.075 of its life, has 0.75 left at half and ends at zero.
    /// Negative gravity makes the smoke rise.
    /// </summary>
    private static Node Cloud(string name, int puffs, float size, float seconds, Color[] colors) =>
        new Node(name).With(new ParticleBurst(s_Puff, s_Cloud)
        {
            Count = puffs,
            Lifetime = new Vector2(0.6f, 1) * seconds,
            Speed = new(2.2f, 3.8f),
            Size = new Vector2(0.26f, 0.4f) * size,
            Radius = 0.36f,
            Gravity = -3,
            Drag = 6,
            Colors = colors,
            SizeOverLife = life => MathF.Min(1, 0.7f + life * 4) * (1 - life * life),
        });

    /// <summary>
    /// Places puffs on an open arc plus one in the centre. Depth is 0.4 of the distance from the
    /// centre, so a puff at 1.3 sits at z = 0.52 while the middle one stays at 0.
    /// </summary>
    private static ModelSprite Icon(string name, Color color) => new(name, new Vector2(256), () =>
        new Node(name).With(Outline.Arc(Vector2.Zero, new(1.3f, 0.8f), 30, 330, 5).Append(Vector2.Zero).Select(spot => new Node()
            .Placed(new Vector3(spot, spot.Length() * 0.4f))
            .With(new MeshRenderer(s_Puff, s_Cloud) { Tint = color }))));
}
