/*
 * Joins the indices of a frame's batches into one buffer beside the shared vertices, so that a
 * batch is drawn as a range of it. Upload must come before Draw, because it notes where the
 * batches start. Neither binds anything itself: both rely on the vertex array and buffers that the
 * constructor bound.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Keldrun.Desktop;

/// <summary>A frame's vertices and indices on the graphics card.</summary>
internal sealed unsafe class BatchBuffers : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly List<int> indices = [];
    private readonly List<int> batchStarts = [];

    public BatchBuffers(GL gl)
    {
        this.gl = gl;
        layout = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        indexBuffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);

        const uint ColorAttribute = 3;
        // Attributes 0 to 2 are pairs of floats at bytes 0, 8 and 16 of a Vertex, and the colour
        // is four bytes at 24, scaled from 0–255 to 0–1. The fields of Vertex must keep this
        // order.
        for (uint attribute = 0; attribute <= ColorAttribute; attribute++)
        {
            bool isColor = attribute == ColorAttribute;
            var type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(attribute);
            var offset = (void*)(attribute * sizeof(Vector2));
            gl.VertexAttribPointer(attribute, isColor ? 4 : 2, type, isColor, (uint)sizeof(Vertex), offset);
        }
    }

    public void Upload(DrawList list)
    {
        indices.Clear();
        batchStarts.Clear();
        foreach (var batch in list.Batches)
        {
            batchStarts.Add(indices.Count);
            indices.AddRange(batch.Indices);
        }

        // One more start closes the last batch. Batches of 6 and 12 indices give 0, 6, 18, so
        // batch 1 draws 18 - 6 = 12 indices from byte 24.
        batchStarts.Add(indices.Count);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
    }

    public void Draw(int batch)
    {
        int start = batchStarts[batch];
        gl.DrawElements(PrimitiveType.Triangles, (uint)(batchStarts[batch + 1] - start), DrawElementsType.UnsignedInt,
            (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteVertexArray(layout);
    }
}
