using System.Buffers;
using Silk.NET.OpenGL;

namespace Homeground.Desktop.Rendering;

/// <summary>Triangles on the GPU.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The floats in each part of a <see cref="Vertex"/>.</summary>
    private static readonly int[] Layout = [3, 3, 2, 4, 4];

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly uint indexCount;

    /// <summary>Uploads meshes as one; with none, it is a buffer for <see cref="Stream"/>.</summary>
    /// <remarks>
    /// Each mesh goes straight from its own arrays into the buffers, so that a figure's upload leaves no joined copy of its
    /// vertices behind on the managed heap, where it would wait for a full collection.
    /// </remarks>
    public GpuMesh(GL gl, params IReadOnlyList<Mesh> meshes)
    {
        this.gl = gl;
        var (vertexCount, indexTotal) = (0, 0);
        foreach (var mesh in meshes)
            (vertexCount, indexTotal) = (vertexCount + mesh.Data.Vertices.Length, indexTotal + mesh.Data.Indices.Length);

        indexCount = (uint)indexTotal;
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCount * sizeof(Vertex)), null, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(indexTotal * sizeof(int)), null, BufferUsageARB.StaticDraw);

        var (firstVertex, firstIndex) = (0, 0);
        foreach (var mesh in meshes)
        {
            var (vertices, indices) = (mesh.Data.Vertices, mesh.Data.Indices);
            gl.BufferSubData<Vertex>(BufferTargetARB.ArrayBuffer, firstVertex * sizeof(Vertex), vertices);
            UploadIndices(indices, firstVertex, firstIndex);
            (firstVertex, firstIndex) = (firstVertex + vertices.Length, firstIndex + indices.Length);
        }

        for (var (attribute, offset) = (0u, 0); attribute < Layout.Length; offset += Layout[attribute++])
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, Layout[attribute], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex),
                (void*)(offset * sizeof(float)));
        }
    }

    public void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Draws triangles that were made for this picture alone.</summary>
    public void Stream(ReadOnlySpan<Vertex> vertices)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    /// <summary>Writes a mesh's triangles into the index buffer, counted from where its vertices were put.</summary>
    private void UploadIndices(int[] indices, int firstVertex, int firstIndex)
    {
        if (firstVertex == 0)
        {
            gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, firstIndex * sizeof(int), indices);
            return;
        }

        var shifted = ArrayPool<int>.Shared.Rent(indices.Length);
        for (var i = 0; i < indices.Length; i++)
            shifted[i] = indices[i] + firstVertex;
        gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, firstIndex * sizeof(int), shifted.AsSpan(0, indices.Length));
        ArrayPool<int>.Shared.Return(shifted);
    }
}
