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
internal sealed class GpuRenderer(GraphicsDevice device) : IPageStore, IDisposable
{
    private static readonly VertexDeclaration VertexLayout = new(
        new VertexElement(0, VertexElementFormat.Vector4, VertexElementUsage.Position, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(20, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private readonly Dictionary<Page, Texture2D> textures = [];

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
        foreach (var texture in textures.Values)
            texture.Dispose();
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
        effect.Dispose();
    }

    void IPageStore.Patch(Page page, int x, int y, int width, int height, byte[] pixels)
    {
        if (!textures.TryGetValue(page, out var texture))
        {
            textures[page] = texture = new Texture2D(device, page.Width, page.Height);

            // Making a texture binds it behind the device's back, and the next batch would be drawn from it.
            device.Textures[0] = null;
        }

        texture.SetData(0, new Rectangle(x, y, width, height), pixels, 0, width * height * 4);
    }

    void IPageStore.Drop(Page page)
    {
        if (textures.Remove(page, out var texture))
            texture.Dispose();
    }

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
