using Silk.NET.OpenGL;

namespace Showroom.Desktop.Rendering;

/// <summary>
/// The sun's shadows for one set of layers: a sharp tile for the middle of the scene and a wide one around it. Neither follows
/// the camera, so shadows never shimmer, and only the patch where a caster changed is ever drawn again.
/// </summary>
internal sealed class ShadowMap
{
    private const float NearReach = 92, FarReach = 380;
    private const float DepthBias = 1.5f / ushort.MaxValue;

    /// <summary>The middle of a site: a little above its origin.</summary>
    private static readonly Vector3 Focus = new(0, 12, 0);

    private readonly GL gl;
    private readonly int layerMask;
    private readonly uint texture, framebuffer, program;
    private readonly int worldToTile;
    private Vector3 sunDirection;
    private Box3 covered;
    private Box3? stale;

    public ShadowMap(GL gl, int layerMask, uint program)
    {
        (this.gl, this.layerMask, this.program) = (gl, layerMask, program);
        worldToTile = gl.GetUniformLocation(program, "worldToTile");

        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        texture = gl.NewTexture(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, 2 * ShadowTile.Size, ShadowTile.Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, ReadOnlySpan<byte>.Empty);
        gl.ActiveTexture(ShaderProgram.PictureUnit);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 WorldToLight { get; private set; }
    public ShadowTile Near { get; private set; }
    public ShadowTile Far { get; private set; }

    /// <summary>The scale and offset that turn a distance along the sun's rays into a depth to compare.</summary>
    public Vector2 DepthMapping => new(1 / covered.Size.Z, -covered.Min.Z / covered.Size.Z - DepthBias);

    public void Invalidate(Caster caster)
    {
        if ((caster.LayerMask & layerMask) != 0)
            stale = Including(stale, caster.Bounds.Transformed(WorldToLight));
    }

    /// <summary>Brings the map up to date and binds it for sampling. May change the framebuffer.</summary>
    public void Refresh(Light sun, List<PlacedMesh> meshes, IndexStream stream)
    {
        if (sun.Owner.Forward != sunDirection)
        {
            sunDirection = sun.Owner.Forward;
            WorldToLight = Matrix4x4.Transpose(Matrix4x4.CreateFromQuaternion(sun.Owner.Rotation));
            stale = covered = default;
        }

        if (stale is { } patch)
        {
            patch = Refit(meshes) ? new(new(-1e6f), new(1e6f)) : patch;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.UseProgram(program);
            gl.Enable(EnableCap.ScissorTest);
            Redraw(Near, 0, patch, meshes, stream);
            Redraw(Far, ShadowTile.Size, patch, Far == Near ? null : meshes, stream);
            gl.Disable(EnableCap.ScissorTest);
            stale = null;
        }

        gl.ActiveTexture(ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(ShaderProgram.PictureUnit);
    }

    private static Box3 Including(Box3? box, in Box3 other) => box?.Union(other) ?? other;

    /// <summary>Moves the tiles only when the casters have outgrown them or shrunk by far; says whether it did.</summary>
    private bool Refit(List<PlacedMesh> meshes)
    {
        Box3? all = null;
        foreach (var mesh in meshes)
        {
            if ((mesh.Caster.LayerMask & layerMask) != 0)
                all = Including(all, mesh.Bounds);
        }

        var world = all ?? default;
        var seen = world.Transformed(WorldToLight);
        var wanted = Box3.Around(seen.Centre, seen.Size * 1.1f + new Vector3(8));
        if (covered != default && covered.Union(seen) == covered && covered.Size.Length() < 2 * wanted.Size.Length())
            return false;

        covered = wanted;
        var focus = Vector3.Transform(Vector3.Clamp(Focus, world.Min, world.Max), WorldToLight).AsVector2();
        Near = ShadowTile.Around(focus, NearReach, covered);
        Far = ShadowTile.Around(focus, FarReach, covered);
        return true;
    }

    private unsafe void Redraw(ShadowTile tile, int left, Box3 patch, List<PlacedMesh>? meshes, IndexStream stream)
    {
        var limit = new Vector2(ShadowTile.Size);
        var min = Vector2.Truncate(Vector2.Clamp(tile.ToTexels(patch.Min) - Vector2.One, default, limit));
        var max = Vector2.Truncate(Vector2.Clamp(tile.ToTexels(patch.Max) + new Vector2(2), default, limit));
        if (!Vector2.LessThanAll(min, max))
            return;

        gl.Viewport(left, 0, ShadowTile.Size, ShadowTile.Size);
        gl.Scissor(left + (int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        gl.Clear(ClearBufferMask.DepthBufferBit);
        if (meshes is null)
            return;

        Gather(meshes, new(new(tile.FromTexels(min), covered.Min.Z), new(tile.FromTexels(max), covered.Max.Z)), stream);
        var matrix = WorldToLight * Matrix4x4.CreateTranslation(-new Vector3(tile.Centre, covered.Centre.Z))
            * Matrix4x4.CreateScale(1 / tile.HalfWidth, 1 / tile.HalfWidth, 2 / covered.Size.Z);
        gl.UniformMatrix4(worldToTile, 1, false, (float*)&matrix);
        stream.Upload();
        stream.Draw(0, stream.Count);
    }

    private void Gather(List<PlacedMesh> meshes, Box3 region, IndexStream stream)
    {
        stream.Clear();
        foreach (var mesh in meshes)
        {
            if ((mesh.Caster.LayerMask & layerMask) == 0)
                continue;

            for (int cluster = 0; cluster < mesh.ClusterBounds.Length; cluster++)
            {
                if (!mesh.MaterialOf(cluster).Transparent && mesh.ClusterBounds[cluster].Transformed(WorldToLight).Overlaps(region))
                    mesh.AddFacing(cluster, new(-sunDirection, 0), stream);
            }
        }
    }
}
