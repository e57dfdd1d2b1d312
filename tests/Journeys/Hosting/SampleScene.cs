/*
 * Builds a small scene with known colours and places, on which the pilot and the window are tested
 * without the game. The constructor adds one canvas with a page of twelve rows and, over it, a
 * dialog that blocks input until a test destroys it. Buttons made by Button write to Pressed when
 * clicked, so a test reads there which clicks arrived and in what order.
 */
namespace Zolt.Journeys;

/// <summary>Lit, moving models in a scroll view, under a dialog with outlined text, a text field and a button.</summary>
internal sealed class SampleScene
{
    public static readonly Color ModelColor = Color.Hex(0xFFB400);
    public static readonly Color ButtonColor = Color.Hex(0x3DB52E);
    public static readonly Color Backdrop = Color.Hex(0x2A8CF0);

    private static readonly Color s_Ink = Color.Hex(0x1B1F4B);

    private readonly Mesh m_Mesh = new MeshBuilder().Paint(ModelColor).Box(default, new Vector3(1)).Build("Crate");
    private readonly Material m_Material = new("Crate") { Shading = Shading.Toon, Outline = 0.02f };

    public SampleScene()
    {
        // Twelve rows of 320 units with gaps of 20 come to 4060 units, more than the list shows at
        // once, so the last ones must be scrolled to. Row also fills Views as it runs, in row
        // order.
        var rows = new LineLayout(Axis.Vertical) { Gap = 20 }.With(Enumerable.Range(1, 12).Select(Row));
        List = new ScrollView(Axis.Vertical, rows).Inset(60, 200, 60, 200);
        var entry = Text("", 48);
        // The 30% tint colours all that shows through from the page, so expected colours there
        // have to be mixed with it.
        Dialog = new Box(s_Ink.WithAlpha(0.3f)) { Name = "Dialog", BlocksInput = true }.With(
            new Box(Color.White).Sized(760, 560).With(
                Text("Ready to race?", 80).DockTop(50),
                Field = new TextField(entry) { Placeholder = "Your name" }.Sized(600, 90).With(new Box(Backdrop), entry),
                Go = Button("Go", "Go").At(Anchor.Bottom, 0, 50)));
        Scene.Add(new Canvas("Canvas").With(new Box(Backdrop).Named("Page").With(List), Dialog));
    }

    public List<string> Pressed { get; } = [];

    public List<ModelView> Views { get; } = [];

    public ScrollView List { get; }

    public Widget Dialog { get; }

    public TextField Field { get; }

    public Button Go { get; }

    private static Label Text(string text, float size) =>
        new(text) { FontSize = size, OutlineColor = s_Ink, OutlineWidth = 0.1f, Drop = 0.06f };

    private Widget Row(int number)
    {
        var model = m_Mesh.ToNode(m_Material);
        model.LocalScale = new Vector3(190);
        model.LocalEuler = new Vector3(0, number * 20, 0);
        model.TweenRotation(new Vector3(30, 170, 0), 3).Loop();
        Views.Add(new ModelView().Sized(300).CenteredAt(Anchor.Left, 170).With(model));
        return new Box(Color.Hex(0x2B3478)).Height(320)
            .With(Views[^1], Text($"Crate {number}", 56), Button("Buy", $"Buy {number}").At(Anchor.Right, -20));
    }

    private Button Button(string caption, string report)
    {
        var button = new Button().Sized(280, 130).With(new Box(ButtonColor), Text(caption, 64));
        // The report differs from the caption so that the rows' equal Buy buttons can be told
        // apart, as in "Buy 7".
        button.Clicked += () => Pressed.Add(report);
        return button;
    }
}
