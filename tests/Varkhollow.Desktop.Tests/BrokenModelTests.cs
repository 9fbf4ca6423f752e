/*
 * Checks that a damaged model ends in a ContentException whose one-line message names the file,
 * and that a skin without its optional matrices still loads. Break splits the hero's GLB into its
 * JSON and its binary chunk, changes one thing and packs both again; the tests write the result
 * into a scratch folder that serves as the engine's content root. Two tests stop at loading, while
 * the third mirrors the whole content library and draws through a real window. A name in Hostile
 * must have its case in Break, which throws on a name it does not know.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json.Nodes;

namespace Varkhollow.Desktop.Tests;

[Collection(InProcessWindow.Name)]
public sealed class BrokenModelTests : IDisposable
{
    const string Hero = "Models/Heroes/Juno.glb";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees the Broken.glb of
    /// another.
    /// </summary>
    readonly ScratchFolder content = new();

    public void Dispose() => content.Dispose();

    /// <summary>The hero's model, changed as a careless exporter or a hostile modder would, and what reading it says.</summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "view past buffer", "Offset and length were out of bounds" },
        { "accessor past view", "Accessor[1] BufferView[1]: .0+48936 exceeds the number of available items (24468)" },
        { "accessor offset past view", "Accessor[1] BufferView[1]: .24000+24468 exceeds" },
        { "huge count", "Accessor[1] BufferView[1]: .0+505032704 exceeds" },
        { "index past corners", "Accessor[0] memory: Value[0] is out of bounds 2039)." },
        { "bone past skeleton", "JOINTS_0[0]: Is out of bounds)." },
        { "joint that is no node", "Skin[0] Joints: .999 exceeds the number of available items (17)" },
        { "no positions", "mesh 0 (Mesh) has no corner positions." },
        { "NaN position", "POSITION[0]: Invalid Position" },
        { "weights that do not sum", "Weight Sum invalid at Index 0)." },
        { "too few inverse binds", "InverseBindMatrices: 3 must be equal to 16" },
        { "sampler counts differ", "AnimationSampler[0] Output: " },
        { "clip of years", "clip Idle lasts 100000000 seconds, which is too long to pose." },
        { "morph of other corners", "mesh 0 (Mesh) has a morph target of 5 corners, not 2039." },
        { "positions as one number", "Accessor[1] min: min size mismatch" },
        { "points", "mesh 0 (Mesh) is drawn as POINTS, and only triangles are drawn." },
        { "node its own child", "Node[0] Children: " },
        { "data in another file", "Broken.glb: this is not a readable model." },
        { "header length lies", "The specified length of the file" },
        { "chunk length lies", "unexpected End of GLB block" },
    };

    [Theory, MemberData(nameof(Hostile))]
    public void A_model_that_reaches_past_what_holds_it_is_named_when_it_is_read(string way, string sentence)
    {
        File.WriteAllBytes(content["Broken.glb"], Break(way));
        using var engine = new Engine(new EngineSetup { ContentRoot = content.Location, WorkerThreads = 0 });

        // Meshes is read inside the lambda, so the fault counts whether it comes from Load or only
        // when the meshes are asked for.
        var fault = Assert.Throws<ContentException>(() => engine.Assets.Load<Model>("Broken").Meshes);

        Assert.StartsWith("Broken.glb: ", fault.Message);
        Assert.Contains(sentence, fault.Message);
        Assert.Single(fault.Message.Split('\n'));
    }

    [Fact]
    public void A_skin_without_inverse_binds_is_bound_as_it_stands()
    {
        File.WriteAllBytes(content["Broken.glb"], Break("no inverse binds"));
        using var engine = new Engine(new EngineSetup { ContentRoot = content.Location, WorkerThreads = 0 });

        Model model = engine.Assets.Load<Model>("Broken");

        Assert.Equal(16, model.Skeleton.InverseBinds.Length);
        // An identity here would mean that the missing matrices had been filled with a default
        // instead of being worked out from the pose of the skeleton.
        Assert.All(model.Skeleton.InverseBinds, matrix => Assert.False(matrix.IsIdentity));
    }

    [Theory]
    [InlineData("Models/Zombies/Normal.glb", "empty", "Models/Zombies/Normal.glb: this is not a readable model")]
    [InlineData(Hero, "nothing to draw", "Models/Heroes/Juno.glb: this model has no mesh to draw.")]
    public void A_model_that_cannot_be_drawn_is_named_and_the_window_still_closes(string file, string way, string sentence)
    {
        string original = ContentLibrary.Locate();
        foreach (string each in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            // The library is mirrored under the same relative paths with links, so only the file
            // under test has bytes of its own and the real content stays untouched.
            string twin = Path.Combine(content.Location, Path.GetRelativePath(original, each));
            Directory.CreateDirectory(Path.GetDirectoryName(twin)!);
            if (each.EndsWith(file)) File.WriteAllBytes(twin, way == "empty" ? [] : Break(way));
            else File.CreateSymbolicLink(twin, each);
        }

        var window = new GameWindow(WindowSize.Smallest);
        // The game's block ends before the window is disposed. Stepping must pass without a fault,
        // because only Draw stands inside Assert.Throws.
        using (HeadlessGame game = HeadlessGame.InLevel(1, setup: new EngineSetup { ContentRoot = content.Location }))
        {
            game.SpawnZombie(distance: 4);
            game.Step(frames: 10);
            var fault = Assert.Throws<ContentException>(() => window.Draw(game.Engine));
            Assert.StartsWith(sentence, fault.Message);
        }

        // Called openly rather than through a using, since closing after a failed draw is part of
        // what is tested: an exception here fails the test.
        window.Dispose();
    }

    /// <summary>The hero's model with one thing in its JSON or its binary chunk changed.</summary>
    static byte[] Break(string way)
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(ContentLibrary.Locate(), Hero));
        int jsonLength = BinaryPrimitives.ReadInt32LittleEndian(whole.AsSpan(12));
        var json = JsonNode.Parse(whole.AsSpan(20, jsonLength))!.AsObject();
        // The data starts after the 12-byte file header, the 8-byte JSON chunk header, the JSON
        // itself and the 8-byte header of the binary chunk: 12 + 8 + 8 = 28, plus jsonLength.
        byte[] data = whole[(28 + jsonLength)..];

        JsonArray accessors = json["accessors"]!.AsArray(), views = json["bufferViews"]!.AsArray();
        JsonObject primitive = json["meshes"]![0]!["primitives"]![0]!.AsObject();
        JsonObject attributes = primitive["attributes"]!.AsObject();
        JsonObject skin = json["skins"]![0]!.AsObject(), sampler = json["animations"]![0]!["samplers"]![0]!.AsObject();

        switch (way)
        {
            // The view now begins where the buffer ends, so any length at all reaches past it.
            case "view past buffer": views[1]!["byteOffset"] = data.Length; break;
            // A position takes 12 bytes, so 4078 of them need 48936 where the view holds 2039 * 12
            // = 24468. Both numbers stand in the expected message.
            case "accessor past view": accessors[1]!["count"] = 2039 * 2; break;
            case "accessor offset past view": accessors[1]!["byteOffset"] = 24000; break;
            // 400,000,000 * 12 is 4,800,000,000, which wraps in 32 bits to 505,032,704, the number
            // in the expected message. The wrapped size must still exceed the view for this row to
            // hold.
            case "huge count": accessors[1]!["count"] = 400_000_000; break;
            case "index past corners": Poke(Start((int)primitive["indices"]!), BitConverter.GetBytes((ushort)60000)); break;
            // One byte is enough, as the joint numbers are stored as bytes; 200 lies far beyond
            // the skeleton's 16 joints.
            case "bone past skeleton": Poke(Start((int)attributes["JOINTS_0"]!), [200]); break;
            case "joint that is no node": skin["joints"]![0] = 999; break;
            case "no positions": attributes.Remove("POSITION"); break;
            case "NaN position": Poke(Start((int)attributes["POSITION"]!), BitConverter.GetBytes(float.NaN)); break;
            case "weights that do not sum": Poke(Start((int)attributes["WEIGHTS_0"]!), BitConverter.GetBytes(5f)); break;
            case "no inverse binds": skin.Remove("inverseBindMatrices"); break;
            case "too few inverse binds": accessors[(int)skin["inverseBindMatrices"]!]!["count"] = 3; break;
            case "sampler counts differ": accessors[(int)sampler["output"]!]!["count"] = 1; break;
            case "clip of years":
                JsonObject times = accessors[(int)sampler["input"]!]!.AsObject();
                // Overwrites the last key time: the keys are 4-byte floats, so the last one starts
                // 4 * (count - 1) bytes after the first.
                Poke(Start((int)sampler["input"]!) + 4 * ((int)times["count"]! - 1), BitConverter.GetBytes(1e8f));
                // The declared maximum has to follow the poked key, so that the length of the clip
                // is the one thing wrong with the file.
                times["max"] = new JsonArray(1e8);
                break;
            case "morph of other corners": accessors[(int)primitive["targets"]![0]!["POSITION"]!]!["count"] = 5; break;
            case "positions as one number": accessors[1]!["type"] = "SCALAR"; break;
            case "points": primitive["mode"] = 0; break;
            case "node its own child": json["nodes"]![0]!["children"] = new JsonArray(0); break;
            case "data in another file": json["buffers"]![0]!["uri"] = "/dev/zero"; break;
            case "nothing to draw":
                // The nodes' references to meshes and skins go as well; left behind, they would
                // point at nothing and the file would be broken in another way than intended.
                json.Remove("meshes");
                json.Remove("skins");
                foreach (JsonNode? node in json["nodes"]!.AsArray()) node!.AsObject().Remove("mesh");
                foreach (JsonNode? node in json["nodes"]!.AsArray()) node!.AsObject().Remove("skin");
                break;
            // Bytes 8 to 11 hold the length of the whole file. This case and the next return at
            // once, because the packing below would write correct lengths again.
            case "header length lies": return [.. whole[..8], .. BitConverter.GetBytes(whole.Length * 3), .. whole[12..]];
            case "chunk length lies": return [.. whole[..12], .. BitConverter.GetBytes(0x7FFFFFF0), .. whole[16..]];
            default: throw new ArgumentException(way);
        }

        byte[] text = Encoding.UTF8.GetBytes(json.ToJsonString());
        // GLB chunks are aligned to 4 bytes, and JSON is padded with spaces. A text of 10 bytes
        // gets (4 - 2) % 4 = 2; one of 12 gets 4 % 4 = 0, which is what the outer remainder is
        // for.
        text = [.. text, .. Enumerable.Repeat((byte)' ', (4 - text.Length % 4) % 4)];
        using var packed = new MemoryStream();
        using var writer = new BinaryWriter(packed);
        // The magic number is "glTF" in ASCII when written in little-endian order, as BinaryWriter
        // does; the chunk types below spell "JSON" and "BIN" with a zero byte in the same way.
        writer.Write(0x46546C67);
        writer.Write(2);
        writer.Write(12 + 8 + text.Length + 8 + data.Length);
        writer.Write(text.Length);
        writer.Write(0x4E4F534A);
        writer.Write(text);
        writer.Write(data.Length);
        writer.Write(0x004E4942);
        writer.Write(data);
        return packed.ToArray();

        // Gives the offset of the accessor's view within data; glTF lets a view omit byteOffset,
        // which then means 0. The accessor's own byteOffset is not added, so this is its first
        // element only where that is absent or zero.
        int Start(int accessor) => (int?)views[(int)accessors[accessor]!["bufferView"]!]!["byteOffset"] ?? 0;

        // Changes data in place and never its length, so the offsets and lengths in the JSON stay
        // true.
        void Poke(int at, byte[] bytes) => bytes.CopyTo(data, at);
    }
}
