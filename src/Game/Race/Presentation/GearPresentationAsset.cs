namespace Zolt.Game;

/// <summary>How a type of gear looks on a character, for each stat and state.</summary>
public sealed class GearPresentationAsset : BaseScriptable
{
    /// <summary>Whether the gear helps, hinders or cannot be used yet.</summary>
    public enum eState
    {
        Active = 0,
        Negative = 1,
        Locked = 2,
    }

    public string UniqueName { get; init; } = "";

    public string EquipmentName { get; init; } = "";

    public Sprite? Icon { get; init; }

    public IReadOnlyList<VisualAssets> Assets { get; init; } = [];

    /// <summary>Where the gear selection's preview places a character with this gear.</summary>
    public Vector3 CharacterUIOffset { get; init; }

    /// <summary>In degrees.</summary>
    public Vector3 CharacterUIRotation { get; init; }

    public float CharacterUIScale { get; init; } = 1;

    public VisualAssets? GeVisualAsset(string stat, eState state) =>
        Assets.FirstOrDefault(visual => visual.Stat == stat && visual.State == state);

    /// <summary>The gear's look for one stat in one state.</summary>
    public sealed class VisualAssets
    {
        public string Stat { get; init; } = "";

        public eState State { get; init; }

        public IReadOnlyList<Attachment>? Attachments { get; init; }

        public AnimationClip? CharacterAnimationClip { get; init; }

        /// <summary>The names of the character's parts that the gear hides.</summary>
        public IReadOnlyList<string> HideableGeo { get; init; } = [];

        public Vector3 WorldOffset { get; init; }
    }

    /// <summary>A model fixed to one of the character's bones.</summary>
    public sealed class Attachment
    {
        public required Func<Node> Obj { get; init; }

        /// <summary>"parent" stands for the animated character as a whole.</summary>
        public required string BoneName { get; init; }

        public Vector3 Offset { get; init; }

        /// <summary>In degrees.</summary>
        public Vector3 Rotation { get; init; }

        public Vector3 Scale { get; init; } = Vector3.One;
    }
}
