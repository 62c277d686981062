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
    public GpuMesh(GL gl, params IEnumerable<Mesh> meshes)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var mesh in meshes)
        {
            var first = vertices.Count;
            indices.AddRange(mesh.Data.Indices.Select(index => first + index));
            vertices.AddRange(mesh.Data.Vertices);
        }

        (this.gl, indexCount) = (gl, (uint)indices.Count);
        gl.BindVertexArray(array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices),
            BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(indices),
            BufferUsageARB.StaticDraw);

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
}
