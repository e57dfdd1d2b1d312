/*
 * Turns a Look into meshes once, in the constructor, and lets CreateRig assemble node trees over
 * those shared meshes. Under Root the tree splits: Hips carries Torso, the body and the hands,
 * while the feet hang from Root itself, so moving Hips leaves them where they stand. Limb
 * components join a socket on the body to a hand or a foot. The body and back piece are modelled
 * from the ground up in BodyShape's heights, whereas face, glove, shoe and tail meshes have their
 * own pivots and are placed here.
 */
namespace Zolt.Content;

/// <summary>A look's meshes, and the rig that they are assembled on: about 1.6 tall, feet at the origin, facing +z.</summary>
internal sealed class CharacterModel
{
    /// <summary>The whole character spins about this height, and its body leans and squashes about the next.</summary>
    public const float RootHeight = 0.8f;
    public const float HipHeight = 0.42f;

    /// <summary>
    /// AddShoe lowers a shoe modelled from the ground up by this much, and AddLeg raises the foot
    /// node by the same, so the soles meet the floor only while both use one value.
    /// </summary>
    public const float AnkleHeight = 0.15f;

    private readonly Look m_Look;
    private readonly Mesh m_Body;
    private readonly Mesh m_Glove;
    private readonly Mesh m_Shoe;
    private readonly Mesh m_Pupils;
    private readonly Mesh[] m_Eyes;
    private readonly Mesh[] m_Mouths;
    private readonly Mesh? m_Tail;
    private readonly Mesh? m_BackPiece;

    public CharacterModel(Look look)
    {
        var face = new FaceMeshes(look);
        // Build hands m_Look to the shapes, so it has to be set before the first Build below.
        m_Look = look;
        m_Body = Build(Bone.Body, AddBody);
        m_Glove = Build("Glove", AddGlove);
        m_Shoe = Build("Shoe", AddShoe);
        m_Pupils = face.BuildPupils();
        // Enum.GetValues goes in order of value, so an index here equals the (int) of its Eyes
        // value; CreateBody counts on that.
        m_Eyes = [.. Enum.GetValues<Eyes>().Select(face.Build)];
        // Without a mouth the array is empty, and AddFeatures then adds no nodes.
        m_Mouths = look.HasMouth ? [.. Enum.GetValues<Mouth>().Select(face.Build)] : [];
        m_Tail = look.Tail is { } tail ? Build(Bone.Tail, tail.Shapes) : null;
        m_BackPiece = look.BackPiece is { } backPiece ? Build(Bone.BackPiece, backPiece) : null;
    }

    private BodyShape Shape => m_Look.Shape;

    public Node CreateRig()
    {
        var rig = new Node("Rig").With(new Node(Bone.Shadow).With(new BlobShadow(Shape.Width + 0.2f)));
        Node root = rig.Add(new Node(Bone.Root).Placed(Up(RootHeight)));
        Node hips = root.Add(new Node(Bone.Hips).Placed(Up(HipHeight - RootHeight)));
        // Torso pivots 0.42 above the ground. Lowering the body by the same 0.42 puts its origin
        // back on the ground, so heights inside it are BodyShape's own.
        Node body = hips.Add(new Node(Bone.Torso)).Add(CreateBody().Placed(Up(-HipHeight)));
        foreach (int side in (int[])[-1, 1])
        {
            AddArm(hips, body, side);
            AddLeg(root, body, side);
        }

        return rig;
    }

    private static Vector3 Up(float height) => new(0, height, 0);

    private static Vector3 On(int side, Vector3 point) => point with { X = point.X * side };

    private static void AddBody(MeshBuilder mesh, Look look)
    {
        BodyShape shape = look.Shape;
        shape.AddSkin(mesh.Paint(look.SkinAt));
        look.Costume(mesh, look);
        // The costume may leave its own ink and glow set, hence the reset. At 3.4 layers, 0.017
        // off the skin, the cheeks stay just under the face, which starts at 4.
        mesh.Ink(0).Glow(0).Paint(look.Cheeks)
            .Mirrored(cheek => shape.AddOval(cheek, shape.Eye + new Vector2(0.175f, -0.175f), new(0.07f, 0.042f), 3.4f));
    }

    /// <summary>A fist along +z, its thumb towards -y. From afar its fingers would only be noise.</summary>
    private static void AddGlove(MeshBuilder mesh, Look look)
    {
        // Without fingers the palm is made larger, 0.115 instead of 0.09 across, to keep the
        // fist's bulk.
        bool fingers = mesh.Detail > 1;
        mesh.Paint(look.Accent).Taper(new(0, 0, -0.15f), new(0, 0, -0.07f), 0.085f, 0.078f, sides: 8)
            .Paint(look.Gloves).Sphere(
                new(0, 0, fingers ? -0.005f : 0.015f), new Vector3(fingers ? 0.09f : 0.115f, 0.118f, fingers ? 0.1f : 0.13f), 10)
            .Capsule(new(0, -0.07f, -0.015f), new(0.01f, -0.132f, 0.02f), 0.044f, sides: 5);
        for (int i = -1; fingers && i <= 1; i++)
        {
            mesh.Capsule(new(0, i * 0.055f + 0.008f, 0.04f), new(0, i * 0.076f + 0.014f, i == 0 ? 0.125f : 0.105f), 0.046f, sides: 6);
        }
    }

    /// <summary>About the ankle.</summary>
    private static void AddShoe(MeshBuilder mesh, Look look) => mesh.At(new Vector3(0, -AnkleHeight, 0.065f), shoe => shoe
        .Paint(look.Shoes).Dome(Up(0.06f), new(0.145f, 0.155f, 0.225f), sides: 12)
        .Taper(new(0, 0.13f, -0.055f), new(0, 0.225f, -0.055f), 0.112f, 0.1f, sides: 8)
        .Ink(1).Paint(look.Accent)
        .At(Vector3.Zero, Vector3.Zero, new(0.155f, 1, 0.238f), sole => sole
            .Lathe(Vector3.Zero, [new(0, 0.014f), new(0.98f, 0.014f), new(1, 0.072f), new(0.8f, 0.076f)], sides: 12))
        .Ink(0).Repeat(2, (laces, i) => laces
            .Cylinder(new(-0.05f, 0.203f - i * 0.022f, 0.065f + i * 0.058f), new(0.05f, 0.203f - i * 0.022f, 0.065f + i * 0.058f),
                0.015f, 4)));

    private Mesh Build(string name, Action<MeshBuilder, Look> shapes) =>
        MeshBuilder.BuildWithCloseUp(name, mesh => shapes(mesh, m_Look));

    private Node CreateBody()
    {
        Node body = m_Body.ToNode(Toy.Satin);
        // Eyes go in before anything else, because the pupils' parent is looked up below by its
        // index among the body's children.
        AddFeatures(body, m_Eyes, Shape.Eye.Y);
        AddFeatures(body, m_Mouths, Shape.MouthHeight);
        // As children of the open eyes, the pupils fold away with them and need no offset, since
        // both meshes share one origin.
        body.Children[(int)Eyes.Open].AddMesh(m_Pupils, Toy.Decal);
        body.Add(new Node(Bone.Back).Placed(Shape.Around(MathF.PI, 0.88f, 0).Position));
        if (m_Tail != null && m_Look.Tail is { } tail)
        {
            body.AddMesh(m_Tail, Toy.Matte).Placed(Shape.Around(MathF.PI, tail.Height, 2).Position);
        }

        if (m_BackPiece != null)
        {
            body.AddMesh(m_BackPiece, Toy.Matte);
        }

        return body;
    }

    /// <summary>The first shows; the others wait, folded flat, for a clip to bring them in.</summary>
    private static void AddFeatures(Node body, Mesh[] features, float height)
    {
        foreach (Mesh feature in features)
        {
            // FaceMeshes lowered the mesh by this height, so raising it restores its place, and a
            // Y scale of 0 flattens it there instead of at the floor.
            body.AddMesh(feature, Toy.Decal).Placed(Up(height)).LocalScale = new Vector3(1, feature == features[0] ? 1 : 0, 1);
        }
    }

    private void AddArm(Node hips, Node body, int side)
    {
        Node shoulder = body.Add(new Node("Shoulder").Placed(On(side, Shape.Shoulder)));
        // The rest pose is measured from the ground, but Hips sits at 0.42.
        Node hand = hips.Add(new Node(Bone.Hand.On(side)).Placed(On(side, Pose.Rest.Right) - Up(HipHeight)));
        // A scale of -1 on x mirrors the one glove mesh for the left hand.
        Node wrist = hand.Add(new Node(Bone.Wrist.On(side)) { LocalScale = new Vector3(side, 1, 1) });
        wrist.AddMesh(m_Glove, Toy.Matte).Named(Bone.Glove.On(side));
        // The limb sits on the hand's parent because AimWrist undoes just the hand's local
        // rotation to bring the wrist into line.
        hips.AddComponent(new Limb(shoulder, hand, length: 0.8f, bend: new Vector3(side, -0.25f, -0.55f))
        {
            Color = m_Look.Limbs,
            Width = Shape.LimbWidth,
            Droop = 1.6f,
            Wrist = wrist,
        });
    }

    private void AddLeg(Node root, Node body, int side)
    {
        // For Ovri the hip is at 0.48 and the leg 0.43 long. With the ankle straight below at 0.15
        // the gap is 0.33, which leaves 0.1 of slack to bow the knee forwards.
        Node hip = body.Add(new Node("Hip").Placed(new Vector3(side * Shape.Hip, Shape.Bottom + 0.13f, 0)));
        Node foot = root.Add(new Node(Bone.Foot.On(side)).Placed(On(side, Pose.Rest.RightFoot) + Up(AnkleHeight - RootHeight)));
        foot.AddMesh(m_Shoe, Toy.Matte).Named(Bone.Shoe.On(side));
        root.AddComponent(new Limb(hip, foot, length: Shape.Bottom + 0.08f, bend: new Vector3(side * 0.4f, 0.1f, 1))
        {
            Color = m_Look.Limbs,
            Width = Shape.LimbWidth,
        });
    }
}
