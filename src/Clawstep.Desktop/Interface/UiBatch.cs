using Raylib_cs;

namespace Clawstep.Desktop.Interface;

/// <summary>Gathers the interface's triangles and sends them to the graphics card in as few calls as it can.</summary>
internal sealed unsafe class UiBatch : IDisposable
{
    private const int Capacity = 3 * 2048;

    /// <summary>
    /// A software renderer runs every branch of a shader for every pixel. From this many square pixels on, a box is
    /// worth the draw calls of changing to a shader that looks up no letters and pictures.
    /// </summary>
    private const float LargeBox = 60000;

    /// <summary>
    /// A letter or box of fewer square pixels than this, coming after a textured box, is drawn in that box's run by its
    /// shader: for so few pixels, the shader's texture look-ups cost the renderer less than another draw call.
    /// </summary>
    private const float SharesPicture = 16000;

    /// <summary>What a run's shader looks up; each also draws all that those before it draw.</summary>
    private enum Reads
    {
        Nothing,
        Letters,
        Pictures,
    }

    // Clear of the slots in which the world's textures stay bound.
    private const int FontSlot = 4;
    private const int GlFloat = 0x1406;
    private static readonly int[] AttributeSizes = [3, 2, 4, 4, 4, 4];

    private readonly Vertex[] vertices = new Vertex[Capacity];
    private readonly ShaderProgram boxShader = new("Interface", []);
    private readonly ShaderProgram letterShader = new("Interface", ["LETTERS"]);
    private readonly ShaderProgram shader = new("Interface", ["PICTURES"]);
    private readonly List<(int Start, uint Picture, Reads Reads)> runs = [];
    private readonly uint font;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private int count;

    public UiBatch(Texture2D fontTexture)
    {
        font = fontTexture.Id;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(Vertex), true);
        for (
            int index = 0, offset = 0;
            index < AttributeSizes.Length;
            offset += AttributeSizes[index++] * sizeof(float)
        )
        {
            Rlgl.SetVertexAttribute((uint)index, AttributeSizes[index], GlFloat, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)index);
        }
        Rlgl.DisableVertexArray();
    }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Since the last <see cref="Begin"/>.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>
    /// Call before the first corner of each picture, with nothing left to draw. The pictures of the last one may have
    /// been freed since, and their names given to others.
    /// </summary>
    public void Begin(Matrix4x4 viewProjection)
    {
        (ViewProjection, DrawCalls) = (viewProjection, 0);
        runs.Clear();
        runs.Add((0, font, Reads.Letters));
    }

    /// <summary>From the space of the corners that follow to the screen or the world.</summary>
    public Matrix4x4 Placement { get; set; }

    /// <summary>Lower and upper corner of what may be drawn on, after placement.</summary>
    public Vector4 Clip { get; set; }

    public void UsePicture(Texture2D picture) => Use(picture.Id, Reads.Pictures);

    public void Quad(in UiBrush brush, Rect area, Rect uv)
    {
        Span<Vector2> corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];
        Fan(brush, area, uv, corners);
    }

    /// <summary>Fills a fan about its first point. The points are fractions of the area and of the texture's part.</summary>
    public void Fan(in UiBrush brush, Rect area, Rect uv, ReadOnlySpan<Vector2> points)
    {
        float size = area.Width * area.Height;
        if (!brush.IsPicture && !(runs[^1].Reads == Reads.Pictures && size < SharesPicture))
            Use(
                runs[^1].Picture,
                brush.IsBox && (runs[^1].Reads == Reads.Nothing || size > LargeBox) ? Reads.Nothing : Reads.Letters
            );
        for (var i = 2; i < points.Length; i++)
        {
            foreach (var point in (ReadOnlySpan<Vector2>)[points[0], points[i - 1], points[i]])
                Corner(brush, area.Min + area.Size * point, uv.Min + uv.Size * point);
        }
    }

    /// <summary>Every three corners make a triangle.</summary>
    public void Corner(in UiBrush brush, Vector2 position, Vector2 uv)
    {
        if (count == Capacity)
            Flush();
        vertices[count++] = new Vertex(Vector3.Transform(new Vector3(position, 0), Placement), uv, brush, Clip);
    }

    /// <summary>Draws what has been gathered, with the depth test that is set now.</summary>
    public void Flush()
    {
        if (count == 0)
            return;
        boxShader.Use();
        boxShader.Set("viewProjection", ViewProjection);
        foreach (var reader in (ReadOnlySpan<ShaderProgram>)[letterShader, shader])
        {
            reader.Use();
            reader.Set("viewProjection", ViewProjection);
            reader.Set("font", FontSlot);
        }
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* data = vertices)
            BufferWrites.Write(buffer, data, count * sizeof(Vertex), 0);
        Rlgl.ActiveTextureSlot(FontSlot);
        Rlgl.EnableTexture(font);
        Rlgl.ActiveTextureSlot(0);
        for (var i = 0; i < runs.Count; i++)
        {
            var end = i + 1 < runs.Count ? runs[i + 1].Start : count;
            if (end == runs[i].Start)
                continue;
            ProgramFor(runs[i].Reads).Use();
            Rlgl.EnableTexture(runs[i].Picture);
            DrawCalls++;
            Rlgl.DrawVertexArray(runs[i].Start, end - runs[i].Start);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();

        runs[0] = runs[^1] with { Start = 0 };
        runs.RemoveRange(1, runs.Count - 1);
        count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(buffer);
        Rlgl.UnloadVertexArray(vertexArray);
        shader.Dispose();
        letterShader.Dispose();
        boxShader.Dispose();
    }

    private ShaderProgram ProgramFor(Reads reads) =>
        reads switch
        {
            Reads.Nothing => boxShader,
            Reads.Letters => letterShader,
            _ => shader,
        };

    private void Use(uint picture, Reads reads)
    {
        if (runs[^1].Reads != reads || (reads == Reads.Pictures && runs[^1].Picture != picture))
            runs.Add((count, picture, reads));
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 Uv, UiBrush Brush, Vector4 Clip);
}
