/*
 * Feeds small glTF binaries, built in memory, to Model.Read and checks the scene that Build makes
 * of them or the one-line ModelException that refuses them. Most cases start from the Document
 * constant, damage it by replacing a piece of its text, and let Binary wrap the result with
 * matching triangle data. The views in the JSON and the bytes that Binary writes must therefore
 * agree: 36 bytes of positions, 12 of indices, then any extra floats from byte 48. Tests that
 * listen to the static Log.Written take their listener off again in a finally block.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Showroom.Platform.Tests.Graphics;

public sealed class ModelTests
{
    // A triangle that faces glTF's +z, below a parent that is moved along +z and turned 90° about y.
    private const string Document = """
        {"asset":{"version":"2.0"},"scene":0,"scenes":[{"nodes":[0]}],"extensionsUsed":["KHR_materials_unlit"],
         "nodes":[{"name":"Parent","translation":[1,2,3],"rotation":[0,0.7071068,0,0.7071068],"children":[1],
                   "extras":{"castsShadow":false}},
                  {"name":"Child","translation":[0,0,2],"mesh":0}],
         "meshes":[{"primitives":[{"attributes":{"POSITION":0,"COLOR_0":1},"indices":2,"material":0}]}],
         "materials":[{"pbrMetallicRoughness":{"baseColorFactor":[0.214,1,0,0.5]},"alphaMode":"BLEND",
                       "extensions":{"KHR_materials_unlit":{}}}],
         "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"},
                      {"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"},
                      {"bufferView":1,"componentType":5125,"count":3,"type":"SCALAR"}],
         "bufferViews":[{"buffer":0,"byteLength":36},{"buffer":0,"byteOffset":36,"byteLength":12}],
         "buffers":[{"byteLength":48}]}
        """;

    [Fact]
    public void A_model_arrives_left_handed_with_its_names_materials_and_extras()
    {
        var child = Model.Read(Binary(Document)).Build("Site").Child("Parent")!.Child("Child")!;
        var view = child.Require<MeshView>();
        var corners = view.Mesh!.Indices.Select(index => view.Mesh.Vertices[index]).ToArray();

        // The parent's quarter turn about y takes the child's (0, 0, 2) to (2, 0, 0), and its
        // translation makes that (3, 2, 3). Changing from right-handed to left-handed axes negates
        // z, which gives (3, 2, -3).
        Assert.True(Vector3.Distance(new(3, 2, -3), child.Position) < 1e-4f, $"The child stands at {child.Position}.");
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        // The corners all have z = 0, so mirroring z does not move them. In the file's order the
        // cross product is +z, and only a reversed winding turns it to -z.
        Assert.Equal(-Vector3.UnitZ, Vector3.Cross(b - a, c - a));
        Assert.Equal(-Vector3.UnitZ, corners[0].Normal);
        // COLOR_0 reads the same bytes as POSITION, so the corner at (1, 0, 0) is also the red
        // one.
        Assert.Equal(1, corners.Single(corner => corner.Position.X == 1).Colour.R, 0.01f);
        // glTF gives colour factors as linear light: 0.214 linear is about 0.5 in sRGB. Alpha is
        // not converted and stays at 0.5.
        Assert.Equal(0.5f, view.Material.Colour.R, 0.01f);
        // castsShadow stands in the parent's extras, yet it is the child's view that must carry
        // it.
        Assert.True(view is { CastsShadow: false, Material: { Transparent: true, Unlit: true, Colour.A: 0.5f } });
    }

    /// <summary>
    /// In order: a child that is its own ancestor's parent, a mesh that does not exist, an index 2
    /// into only two vertices, two thousand million items with no view behind them, an external
    /// file, and a rotation of length zero. Replace leaves the text alone when it finds no match,
    /// so each first string must occur in Document exactly as written, or the sound model is read
    /// and nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData("\"mesh\":0", "\"children\":[0]")]
    [InlineData("\"mesh\":0", "\"mesh\":7")]
    [InlineData("\"count\":3,\"type\":\"VEC3\"", "\"count\":2,\"type\":\"VEC3\"")]
    [InlineData("\"bufferView\":0,\"componentType\":5126,\"count\":3", "\"componentType\":5126,\"count\":2000000000")]
    [InlineData("{\"byteLength\":48}", "{\"byteLength\":48,\"uri\":\"../../etc/passwd\"}")]
    [InlineData("[0,0.7071068,0,0.7071068]", "[0,0,0,0]")]
    public void A_document_that_contradicts_itself_is_refused_in_one_line(string sound, string damaged)
    {
        var refusal = Assert.Throws<ModelException>(() => Model.Read(Binary(Document.Replace(sound, damaged))));

        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>
    /// The sizes follow from 12 bytes for a VEC3 and 4 for an index. Four positions need 48 bytes
    /// where view 0 has 36; with a stride of 16, three need 2 * 16 + 12 = 44. View 1 moved to byte
    /// 40 ends at 52, past the buffer's 48, and cut to 8 bytes it holds two indices instead of
    /// three.
    /// </summary>
    [Theory]
    [InlineData("\"mesh\":0", "\"mesh\":7", "an index in it points to a node, mesh, accessor, material, buffer or view that it does not have.")]
    [InlineData("\"POSITION\":0", "\"POSITION\":8", "an index in it points to a node, mesh, accessor, material, buffer or view that it does not have.")]
    [InlineData("{\"byteLength\":48}", "{\"byteLength\":48,\"uri\":\"other.bin\"}", "buffer 0 is an external file; a glTF binary must carry its data in itself.")]
    [InlineData("{\"byteLength\":48}", "{\"byteLength\":48,\"uri\":\"data:application/octet-stream;base64,AAAA\"}", "buffer 0 is a data: link; a glTF binary must carry its data in itself.")]
    [InlineData("{\"byteLength\":48}", "{\"byteLength\":480}", "buffer 0 is 480 bytes long, but the file carries only 48.")]
    [InlineData("\"byteOffset\":36", "\"byteOffset\":40", "view 1 runs past the end of buffer 0, which is 48 bytes long.")]
    [InlineData("{\"byteLength\":48}", "{\"byteLength\":40}", "view 1 runs past the end of buffer 0, which is 40 bytes long.")]
    [InlineData("\"count\":3,\"type\":\"VEC3\"},", "\"count\":4,\"type\":\"VEC3\"},", "accessor 0 holds 4 items, more than view 0 has room for.")]
    [InlineData("\"byteLength\":36}", "\"byteLength\":36,\"byteStride\":16}", "accessor 0 holds 3 items, more than view 0 has room for.")]
    [InlineData("\"byteOffset\":36,\"byteLength\":12", "\"byteOffset\":36,\"byteLength\":8", "accessor 2 holds 3 items, more than view 1 has room for.")]
    [InlineData("[0,0.7071068,0,0.7071068]", "[0,0,0,0]", "a node's rotation is not a transform that can be used.")]
    [InlineData("\"componentType\":5125", "\"componentType\":5555", "an accessor has a component type or a type that glTF does not define.")]
    [InlineData("\"indices\":2,\"material\":0", "\"indices\":2,\"material\":0,\"mode\":9", "mesh 0 has a primitive of mode 9, which glTF does not define.")]
    [InlineData("\"componentType\":5125", "\"componentType\":5126", "mesh 0 stores its indices as floating-point numbers; indices are unsigned whole numbers.")]
    [InlineData("\"castsShadow\":false", "\"deep\":{deep}", "its JSON chunk is nested 100004 levels deep, deeper than the 64 allowed.")]
    [InlineData("\"castsShadow\":false", "{quoted}", "its JSON chunk is not valid JSON in UTF-8.")]
    public void Each_kind_of_fault_is_told_in_words_of_its_own_and_the_parser_s_in_the_log(string sound, string damaged, string told)
    {
        List<string> logged = [];
        void Hear(LogEntry entry) => logged.Add(entry.Message);
        Log.Written += Hear;
        try
        {
            // Attribute arguments must be constants, so the long texts are put in here. The
            // 100,000 brackets sit inside four levels (root, nodes, node, extras), hence 100004 in
            // the message. The quoted case has 100 brackets and an escaped quote within a string:
            // they must not count as nesting, so the fault told is the missing value after
            // "broken".
            damaged = damaged.Replace("{deep}", new string('[', 100_000) + new string(']', 100_000))
                .Replace("{quoted}", $"\"deep\":\"{new string('[', 100)}\\\"\",\"broken\":");
            var refusal = Assert.Throws<ModelException>(() => Model.Read(Binary(Document.Replace(sound, damaged))));

            Assert.Equal($"Not a usable glTF binary: {told}", refusal.Message);
            // Where a parser's exception lies beneath the refusal, its type and message must be in
            // the log. Contains is used because other tests may log at the same time.
            if (refusal.InnerException is { } parser)
                Assert.Contains($"The glTF parser refused a file: {parser.GetType().Name}: {parser.Message}", logged);
        }
        finally
        {
            Log.Written -= Hear;
        }
    }

    /// <summary>
    /// 3e38 is still a finite float, but its square is not, as floats end near 3.4e38. The square
    /// of 1e18 is 1e36 and fits, so that position is accepted.
    /// </summary>
    [Theory]
    [InlineData("NORMAL", 1f, null)]
    [InlineData("NORMAL", float.NaN, "mesh '' has a normal that is not a number.")]
    [InlineData("POSITION", float.NaN, "mesh '' has a position that is not a number.")]
    [InlineData("POSITION", 3e38f, "mesh '' has a position too far out to be measured (0, 0, 3E+38).")]
    [InlineData("POSITION", 1e18f, null)]
    public void A_normal_that_is_not_a_number_is_refused_like_such_a_position(string attribute, float value, string? told)
    {
        // Adds accessor 3 over a new view 2, which starts at byte 48 behind the indices. Its three
        // VEC3 take 36 bytes, so the buffer grows from 48 to 84. The attribute under test is then
        // pointed at accessor 3.
        var document = Document
            .Replace("\"POSITION\":0", attribute == "POSITION" ? "\"POSITION\":3" : "\"POSITION\":0,\"NORMAL\":3")
            .Replace("\"type\":\"SCALAR\"}]", "\"type\":\"SCALAR\"},{\"bufferView\":2,\"componentType\":5126,\"count\":3,\"type\":\"VEC3\"}]")
            .Replace("\"byteLength\":12}]", "\"byteLength\":12},{\"buffer\":0,\"byteOffset\":48,\"byteLength\":36}]")
            .Replace("{\"byteLength\":48}", "{\"byteLength\":84}");
        var file = Binary(document, [0, 0, value, 0, 0, value, 0, 0, value]);

        Assert.Equal(told is null ? null : $"Not a usable glTF binary: {told}", Record.Exception(() => Model.Read(file))?.Message);
    }

    [Theory]
    [InlineData(true, "mesh 'early' has a normal that is not a number.")]
    [InlineData(false, null)]
    public void Many_meshes_read_at_once_tell_the_first_fault_in_the_tree_and_share_what_nodes_share(bool damaged, string? told)
    {
        // Forty nodes of a mesh each, and one more that shows the first node's mesh again. Damaged, the sixth node's mesh
        // has a normal and the thirty-first's a position that are not numbers.
        const int Count = 40;
        // Node i shows mesh i, so 5 and 30 are the sixth and thirty-first in the tree. Their
        // faults differ in name and kind, which lets the message show which of them was told.
        string Mesh(int i) => (damaged, i) switch
        {
            (true, 5) => """{"name":"early","primitives":[{"attributes":{"POSITION":0,"NORMAL":3},"indices":2}]}""",
            (true, 30) => """{"name":"late","primitives":[{"attributes":{"POSITION":3},"indices":2}]}""",
            _ => $$"""{"name":"m{{i}}","primitives":[{"attributes":{"POSITION":0},"indices":2}]}""",
        };
        var nodes = Enumerable.Range(0, Count).Select(i => $$"""{"name":"n{{i}}","mesh":{{i}}}""").Append("""{"name":"again","mesh":0}""");
        var document = $$"""
            {"asset":{"version":"2.0"},"scene":0,"scenes":[{"nodes":[{{string.Join(',', Enumerable.Range(0, Count + 1))}}]}],
             "nodes":[{{string.Join(',', nodes)}}],
             "meshes":[{{string.Join(',', Enumerable.Range(0, Count).Select(Mesh))}}],
             "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"},
                          {"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"},
                          {"bufferView":1,"componentType":5125,"count":3,"type":"SCALAR"},
                          {"bufferView":2,"componentType":5126,"count":3,"type":"VEC3"}],
             "bufferViews":[{"buffer":0,"byteLength":36},{"buffer":0,"byteOffset":36,"byteLength":12},
                            {"buffer":0,"byteOffset":48,"byteLength":36}],
             "buffers":[{"byteLength":84}]}
            """;
        var file = Binary(document, [0, 0, float.NaN, 0, 0, float.NaN, 0, 0, float.NaN]);

        // Meshes read at once can finish in a different order on each run, so one read proves
        // little; every one of the twenty must give the same answer.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var failure = Record.Exception(() => Model.Read(file));
            Assert.Equal(told is null ? null : $"Not a usable glTF binary: {told}", failure?.Message);
        }

        if (damaged)
            return;
        var site = Model.Read(file).Build("Site");
        var shown = Enumerable.Range(0, Count).Select(i => site.Child($"n{i}")!.Require<MeshView>().Mesh!).ToList();
        // These meshes carry no NORMAL, so the normal has to be worked out from the triangle: +z
        // in glTF, and -1 once z is mirrored.
        Assert.All(shown, mesh => Assert.True(mesh is { Indices.Length: 3, Vertices: [{ Normal.Z: -1 }, ..] }, $"{mesh}"));
        // The forty meshes hold the same data and must still count as forty, while two nodes that
        // name one mesh must get the very same object.
        Assert.Equal(Count, shown.Distinct().Count());
        Assert.Same(shown[0], site.Child("again")!.Require<MeshView>().Mesh);
    }

    [Fact]
    public void A_cut_file_is_refused_and_a_scrambled_one_fails_in_no_other_way()
    {
        var whole = Binary(Document);
        // Starts with an empty file and stays shorter than the whole, so each cut must be refused.
        for (var length = 0; length < whole.Length; length += 7)
            Assert.Throws<ModelException>(() => Model.Read(whole[..length]));

        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (var attempt = 0; attempt < 3000; attempt++)
        {
            byte[] scrambled = [.. whole];
            // Even attempts write any byte at all. Odd ones write an ASCII digit, which can leave
            // the JSON readable while changing a count, an index or an offset, and so gets past
            // the parser more often.
            scrambled[random.Next(whole.Length)] = (byte)(attempt % 2 == 0 ? random.Next(256) : '0' + random.Next(10));
            var failure = Record.Exception(() => Model.Read(scrambled).Build("Site"));
            // No failure is fine too, since a changed byte may land where it does no harm, in a
            // name for instance.
            Assert.True(failure is null or ModelException, $"{failure}");
        }
    }

    /// <param name="more">Floats that follow the triangle's positions and indices in the binary chunk.</param>
    private static byte[] Binary(string document, float[]? more = null)
    {
        // Chunks are aligned to four bytes, and trailing spaces are allowed in JSON: 10 characters
        // are padded to 12. The length is counted in characters, which equals bytes only while the
        // document is plain ASCII.
        var text = Encoding.UTF8.GetBytes(document.PadRight((document.Length + 3) / 4 * 4));
        // Nine floats and three ints make the 48 bytes that Document's buffer declares. A document
        // used with nine more floats must declare 84.
        byte[] data = [.. MemoryMarshal.AsBytes<float>([0, 0, 0, 1, 0, 0, 0, 1, 0]), .. MemoryMarshal.AsBytes<int>([0, 1, 2]),
            .. MemoryMarshal.AsBytes<float>(more ?? [])];
        byte[] chunks = [.. Chunk("JSON"u8, text), .. Chunk("BIN\0"u8, data)];
        // The total length includes this 12-byte header: magic, version and the length itself.
        // BitConverter uses the machine's byte order, and the format wants little-endian.
        return [.. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(12 + chunks.Length), .. chunks];
    }

    /// <summary>
    /// The length covers the body alone, not the 8 bytes of length and type before it. The body
    /// must already be a multiple of four bytes long, as nothing is padded here.
    /// </summary>
    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] body) =>
        [.. BitConverter.GetBytes(body.Length), .. type, .. body];
}
