using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tarvik.Platform.Engine.Drawing;
using Tarvik.Platform.Engine.Drawing.Rasters;
using Color = Microsoft.Xna.Framework.Color;

namespace Tarvik.Desktop.Windowing;

/// <summary>
/// Hands a draw list to the graphics card: one shader, one call to a batch. Opaque batches are drawn without blending, which
/// spares reading back what lies beneath them. The frame's triangles go to the card once, into buffers that it keeps, rather
/// than once for every batch.
/// </summary>
/// <remarks>
/// Making a large texture costs the driver some milliseconds on the thread that draws, more than filling it does. So the
/// textures of dropped pages wait a while for a page of the same size, which a picture that comes back at the size it had
/// finds at once. A page's raster fills all of it, so nothing of the texture's last use shows.
/// </remarks>
internal sealed class GpuRenderer(GraphicsDevice device) : IPageStore, IDisposable
{
    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector4, VertexElementUsage.Position, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(20, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    /// <summary>What the textures waiting for a page of their size may hold together.</summary>
    private const long SpareTexels = 4_000_000;

    private readonly Dictionary<Page, Texture2D> textures = [];
    private readonly List<Texture2D> spares = [];

    // Positions are in clip space already; the projection only lifts them off the near plane.
    private readonly BasicEffect effect = new(device)
    {
        TextureEnabled = true,
        VertexColorEnabled = true,
        Projection = Matrix.CreateTranslation(0, 0, 0.5f),
    };

    private Vertex[] vertices = [];
    private int[] indices = [];
    private DynamicVertexBuffer? vertexBuffer;
    private DynamicIndexBuffer? indexBuffer;

    public void Render(DrawList list, Letterbox box)
    {
        list.DeliverPages(this);
        Upload(list);

        device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        device.Clear(Color.Black);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        foreach (var batch in list.Batches)
        {
            device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
            effect.Texture = textures[batch.Page];
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstIndex, batch.IndexCount / 3);
        }
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values.Concat(spares))
            texture.Dispose();
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
        effect.Dispose();
    }

    void IPageStore.Patch(Page page, int x, int y, int width, int height, byte[] pixels)
    {
        if (!textures.TryGetValue(page, out var texture))
        {
            textures[page] = texture = TakeSpare(page.Width, page.Height) ?? new Texture2D(device, page.Width, page.Height);

            // Making a texture binds it behind the device's back, and the next batch would be drawn from it.
            device.Textures[0] = null;
        }

        texture.SetData(0, new Rectangle(x, y, width, height), pixels, 0, width * height * 4);
    }

    void IPageStore.Drop(Page page)
    {
        if (!textures.Remove(page, out var texture))
            return;

        // The longest waiting go first.
        spares.Add(texture);
        var held = spares.Sum(Texels);
        while (held > SpareTexels)
        {
            held -= Texels(spares[0]);
            spares[0].Dispose();
            spares.RemoveAt(0);
        }
    }

    private Texture2D? TakeSpare(int width, int height)
    {
        var index = spares.FindIndex(spare => spare.Width == width && spare.Height == height);
        if (index < 0)
            return null;
        var texture = spares[index];
        spares.RemoveAt(index);
        return texture;
    }

    private static long Texels(Texture2D texture) => (long)texture.Width * texture.Height;

    private void Upload(DrawList list)
    {
        if (list.Indices.IsEmpty)
            return;
        Copy(list.Vertices, ref vertices);
        Copy(list.Indices, ref indices);
        if (vertexBuffer is null || vertexBuffer.VertexCount < list.Vertices.Length)
        {
            vertexBuffer?.Dispose();
            vertexBuffer = new DynamicVertexBuffer(device, VertexLayout, vertices.Length, BufferUsage.WriteOnly);
        }

        if (indexBuffer is null || indexBuffer.IndexCount < list.Indices.Length)
        {
            indexBuffer?.Dispose();
            indexBuffer = new DynamicIndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        }

        // Discarding lets the driver hand out fresh memory while the last frame may still be drawn from the old.
        vertexBuffer.SetData(vertices, 0, list.Vertices.Length, SetDataOptions.Discard);
        indexBuffer.SetData(indices, 0, list.Indices.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
    }

    private static void Copy<T>(ReadOnlySpan<T> items, ref T[] buffer)
    {
        if (buffer.Length < items.Length)
            buffer = new T[items.Length * 2];
        items.CopyTo(buffer);
    }
}
