/*
 * Holds the bones and clips of one baked figure, and makes any number of node trees from them.
 * Read and Write are mirror images over the same sequence of fields, so a change to one needs the
 * same change in the other and a new bake. RigCatalog reads a rig once and calls Build for each
 * figure; the nodes are new each time, while the clips are the same list for all.
 */
namespace Thurible.Engine.Assets;

/// <summary>One node of a rig at rest.</summary>
/// <param name="Parent">An earlier bone's index, or -1 for a child of the rig's root.</param>
/// <param name="Sprite">Empty for none.</param>
/// <param name="Particles">What <see cref="ParticleText"/> reads; empty for none.</param>
public sealed record Bone(string Name, int Parent, BonePose Rest, string Sprite = "", string Particles = "", Blend Blend = Blend.Normal);

/// <summary>
/// Saved as raw bytes, so reordering or retyping a field changes the file format. The defaults
/// apply only through this constructor: default(BonePose) has zero alpha and is inactive.
/// </summary>
public readonly record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha = 1, bool Active = true);

/// <summary>A figure or an effect as it is baked: its bones in drawing order, and its clips.</summary>
public sealed class Rig(string name, IReadOnlyList<Bone> bones, IReadOnlyList<Clip> clips)
{
    /// <summary>
    /// Parsed once, at the same indexes as the bones, so building does no parsing. Particle text
    /// that can't be read throws here, while the rig is being loaded.
    /// </summary>
    readonly ParticleStyle?[] emitters = [.. bones.Select(bone => bone.Particles == "" ? null : ParticleText.Parse(bone.Particles))];

    /// <summary>
    /// C# evaluates arguments from left to right, so their order here is the order of the fields in
    /// the file.
    /// </summary>
    public static Rig Read(string name, BinaryReader file) => new(name,
        file.ReadList(() =>
            new Bone(file.ReadString(), file.ReadInt32(), file.ReadValue<BonePose>(),
                file.ReadString(), file.ReadString(), file.ReadValue<Blend>())),
        file.ReadList(() => ReadClip(file)));

    public void Write(BinaryWriter file)
    {
        file.WriteList(bones, bone =>
        {
            file.Write(bone.Name);
            file.Write(bone.Parent);
            file.WriteValue(bone.Rest);
            file.Write(bone.Sprite);
            file.Write(bone.Particles);
            file.WriteValue(bone.Blend);
        });
        file.WriteList(clips, clip => WriteClip(file, clip));
    }

    public Node Build(SpriteCatalog sprites)
    {
        var root = new Node(name);
        var nodes = new Node[bones.Count];
        // One forward pass is enough because a parent comes before its children: a bone with
        // parent 0 hangs from nodes[0], which is already made.
        for (var i = 0; i < nodes.Length; i++)
        {
            var (bone, rest) = (bones[i], bones[i].Rest);
            nodes[i] = new(bone.Name)
            {
                Position = rest.Position,
                Rotation = rest.Rotation,
                Scale = rest.Scale,
                Alpha = rest.Alpha,
                Active = rest.Active,
            };
            // A name the catalog lacks still adds a Sprite, with a null Picture.
            if (bone.Sprite != "") nodes[i].Add(new Sprite { Picture = sprites.Find(bone.Sprite), Blend = bone.Blend });
            if (emitters[i] is { } style) nodes[i].Add(new ParticleEmitter(style));
            (bone.Parent < 0 ? root : nodes[bone.Parent]).With(nodes[i]);
        }
        root.Add(new Animator(clips));
        return root;
    }

    static Clip ReadClip(BinaryReader file)
    {
        var clip = new Clip(file.ReadString(), file.ReadSingle(), file.ReadBoolean()) { BlendIn = file.ReadSingle() };
        // Counted by hand because the tracks go into the clip one by one, but the layout is the
        // one WriteList writes.
        for (var left = file.ReadInt32(); left > 0; left--)
            clip.Add(new Track(file.ReadString(), file.ReadValue<Property>(),
                file.ReadList(file.ReadValue<Keyframe>), file.ReadList(file.ReadString)));
        for (var left = file.ReadInt32(); left > 0; left--) clip.Event(file.ReadSingle(), file.ReadString());
        return clip;
    }

    static void WriteClip(BinaryWriter file, Clip clip)
    {
        file.Write(clip.Name);
        file.Write(clip.Length);
        file.Write(clip.Loops);
        file.Write(clip.BlendIn);
        file.WriteList([.. clip.Tracks], (Track track) =>
        {
            file.Write(track.Target);
            file.WriteValue(track.Property);
            file.WriteList(track.Keys, file.WriteValue);
            // Null sprites are saved as an empty list, and so come back as an empty array rather
            // than null.
            file.WriteList(track.Sprites ?? [], file.Write);
        });
        file.WriteList([.. clip.Events], (ClipEvent moment) =>
        {
            file.Write(moment.Time);
            file.Write(moment.Text ?? "");
        });
    }
}
