using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>
/// The sun's shadows for one set of layers at a time: a sharp tile for the middle of the scene and a wide one around it.
/// Neither follows the camera, so shadows never shimmer, and only the patch where a caster changed is ever drawn again.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>surface.frag has the same two numbers.</summary>
    private const int TileSize = 2048, WideTileScale = 4;

    /// <summary>Half the sharp tile's width, in metres. Finer texels would give a small model hard shadows.</summary>
    private const float LeastReach = 28, MostReach = 96;

    /// <summary>The length of the sun's rays that the map covers, in reaches.</summary>
    private const float Depth = 16;

    /// <summary>The middle of a site: a little above its origin.</summary>
    private static readonly Vector3 Focus = new(0, 12, 0);

    private readonly GL gl;
    private readonly uint texture, framebuffer, program;
    private readonly int worldToClipLocation;
    private int layers;
    private Vector3 sunDirection;
    private Matrix4x4 worldToLight;
    private Box3 covered;
    private Box3? stale;

    public ShadowMap(GL gl, int layers, uint program)
    {
        (this.gl, this.layers, this.program) = (gl, layers, program);
        worldToClipLocation = gl.GetUniformLocation(program, "worldToClip");

        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        texture = gl.NewTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, 2 * TileSize, TileSize, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, ReadOnlySpan<byte>.Empty);
        gl.ActiveTexture(ShaderProgram.PictureUnit);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Into the sharp tile: x and y in −1..1, depth in 0..1.</summary>
    public Matrix4x4 WorldToTile { get; private set; }

    public float Texel { get; private set; }

    /// <summary>When the sharp tile holds every caster, the wide one stays empty.</summary>
    private bool HasWideTile => MathF.Max(covered.Size.X, covered.Size.Y) > 2 * MostReach;

    /// <summary>The shadowDetail of surface.frag, by which it chooses a tile and how much to blur.</summary>
    public float DetailFor(in Viewpoint viewpoint) => Texel * viewpoint.PixelsPerMetre * (HasWideTile ? 1 : -1);

    /// <summary>Casts the shadows of other layers from now on, drawn afresh on the next refresh.</summary>
    public void Serve(int otherLayers)
    {
        layers = otherLayers;
        sunDirection = default;
    }

    public void Invalidate(Caster caster)
    {
        if ((caster.LayerSet & layers) != 0)
            stale = Including(stale, caster.Bounds.Transformed(worldToLight));
    }

    /// <summary>Brings the map up to date and binds it for sampling. May change the framebuffer.</summary>
    public void Refresh(Light sun, List<PlacedMesh> meshes, IndexStream stream)
    {
        if (sun.Owner.Forward != sunDirection)
        {
            sunDirection = sun.Owner.Forward;
            worldToLight = Matrix4x4.Transpose(Matrix4x4.CreateFromQuaternion(sun.Owner.Rotation));
            stale = covered = default;
        }

        if (stale is { } patch)
        {
            patch = Refit(meshes) ? new(new(-1e6f), new(1e6f)) : patch;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.UseProgram(program);
            gl.Enable(EnableCap.ScissorTest);
            gl.Enable(EnableCap.PolygonOffsetFill);
            gl.PolygonOffset(1.6f, 2);
            Redraw(0, 1, patch, meshes, stream);
            Redraw(TileSize, WideTileScale, patch, meshes, stream);
            gl.Disable(EnableCap.PolygonOffsetFill);
            gl.Disable(EnableCap.ScissorTest);
            stale = null;
        }

        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(ShaderProgram.PictureUnit);
    }

    /// <summary>The program is the renderer's, shared by all maps.</summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private static Box3 Including(Box3? box, in Box3 other) => box?.Union(other) ?? other;

    /// <summary>Moves the tiles only when the casters have outgrown them or shrunk by far; says whether it did.</summary>
    private bool Refit(List<PlacedMesh> meshes)
    {
        Box3? all = null;
        foreach (var mesh in meshes)
        {
            if ((mesh.Caster.LayerSet & layers) != 0)
                all = Including(all, mesh.Bounds);
        }

        var world = all ?? default;
        var seen = world.Transformed(worldToLight);
        var wanted = Box3.Around(seen.Centre, seen.Size * 1.1f + new Vector3(8));
        if (covered != default && covered.Union(seen) == covered && covered.Size.Length() < 2 * wanted.Size.Length())
            return false;

        covered = wanted;
        var focus = Vector3.Transform(Vector3.Clamp(Focus, world.Min, world.Max), worldToLight);
        float reach = MathF.Max(covered.Size.X, covered.Size.Y) / 2;
        var centre = reach < MostReach ? covered.Centre : focus;
        reach = Math.Clamp(reach, LeastReach, MostReach);
        Texel = 2 * reach / TileSize;
        WorldToTile = worldToLight * Matrix4x4.CreateTranslation(new Vector3(0, 0, reach * Depth / 2) - centre)
            * Matrix4x4.CreateScale(1 / reach, 1 / reach, 1 / (reach * Depth));
        return true;
    }

    private unsafe void Redraw(int left, float scale, Box3 patch, List<PlacedMesh> meshes, IndexStream stream)
    {
        var worldToClip = WorldToTile * Matrix4x4.CreateScale(1 / scale, 1 / scale, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        var worldToTexels = worldToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(TileSize / 2);
        var texels = patch.Transformed(Matrix4x4.Transpose(worldToLight) * worldToTexels);
        var min = Vector2.Truncate(Vector2.Clamp(texels.Min.AsVector2() - Vector2.One, default, new(TileSize)));
        var max = Vector2.Truncate(Vector2.Clamp(texels.Max.AsVector2() + new Vector2(2), default, new(TileSize)));
        if (!Vector2.LessThanAll(min, max))
            return;

        gl.Viewport(left, 0, TileSize, TileSize);
        gl.Scissor(left + (int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (scale > 1 && !HasWideTile)
            return;

        Gather(meshes, worldToTexels, new(new(min, -TileSize), new(max, TileSize)), stream);
        gl.UniformMatrix4(worldToClipLocation, 1, false, (float*)&worldToClip);
        stream.Upload();
        stream.Draw(0, stream.Count);
    }

    private void Gather(List<PlacedMesh> meshes, in Matrix4x4 worldToTexels, Box3 region, IndexStream stream)
    {
        stream.Clear();
        foreach (var mesh in meshes)
        {
            if ((mesh.Caster.LayerSet & layers) == 0)
                continue;

            for (int cluster = 0; cluster < mesh.ClusterBounds.Length; cluster++)
            {
                if (!mesh.MaterialOf(cluster).Transparent
                    && mesh.ClusterBounds[cluster].Transformed(worldToTexels).Overlaps(region))
                    mesh.AddFacing(cluster, new(-sunDirection, 0), stream);
            }
        }
    }
}
