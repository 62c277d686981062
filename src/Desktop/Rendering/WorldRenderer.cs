using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Homeground.Stage.Drawing.Texture;

namespace Homeground.Desktop.Rendering;

/// <summary>Draws what a camera sees: solids, then their flat shadows, then whatever is blended.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int FramesKept = 900;
    private const float FigureGloss = 0.14f;

    /// <summary>How many textures found once a scene is under way are made at the start of a picture: one is a few milliseconds.</summary>
    private const int TexturesMadePerPicture = 1;

    /// <summary>
    /// How many mesh sets found once a scene is under way are made at the start of a picture: a figure's at each of its
    /// levels, a fraction of a millisecond each, where a team's at once held up a picture by tens of milliseconds.
    /// </summary>
    private const int MeshSetsMadePerPicture = 4;

    /// <summary>Keeps shadows above the lines that are painted on the ground.</summary>
    private const float ShadowLift = 0.03f;

    /// <summary>A shadow is one flat tone, in which a figure's sketchy meshes cast much the outline that its finer ones would.</summary>
    public const FigureDetail ShadowDetail = FigureDetail.Sketchy;

    private static readonly Texture Blank = Content.Art.Painting.PaintedSprite.Texture("Blank", 1, 1, _ => { });

    private readonly GL gl;
    private readonly View view;
    private readonly QuadBatch quads = new();
    private readonly List<Mesh> parts = [];

    /// <summary>The parts that each figure was last drawn with at each level, kept so that a picture makes no new sets.</summary>
    private readonly ConditionalWeakTable<Figure, MeshSet[]> setsDrawn = new();
    private readonly GpuMesh stream;
    private readonly AgingCache<ShaderFeatures, WorldShader> shaders;
    private readonly AgingCache<MeshSet, GpuMesh> meshes;
    private readonly AgingCache<(Texture Texture, int Reduction, bool CoverageOnly), GpuTexture> textures;
    private readonly Queue<(Texture Texture, int Reduction, bool CoverageOnly)> texturesToMake = new();
    private readonly Queue<MeshSet> meshesToMake = new();
    private Display display = null!;
    private long viewNumber;

    /// <param name="gl">The context.</param>
    /// <param name="isSoftware">Whether there is no GPU: then textures are filtered plainly and figures drawn fine only when near.</param>
    public WorldRenderer(GL gl, bool isSoftware)
    {
        this.gl = gl;
        view = new View { IsSoftware = isSoftware };
        stream = new GpuMesh(gl);
        shaders = new(features => new WorldShader(gl, features), int.MaxValue);
        meshes = new(set => new GpuMesh(gl, set.Meshes), FramesKept);
        // A figure's pattern lasts the scene: a footballer who has been out of the picture for a while comes back into it in
        // the middle of play, and one byte a pixel costs little to keep.
        textures = new(key => GpuTexture.Paint(gl, key.Texture, key.Reduction, filtersFinely: !isSoftware, key.CoverageOnly), FramesKept,
            static key => key.CoverageOnly);
    }

    public int DrawCalls { get; private set; }

    public bool IsSoftware => view.IsSoftware;

    public int GpuObjects => meshes.Count + textures.Count;

    /// <summary>Takes the context back from the UI painter, which leaves it in any state.</summary>
    /// <param name="frames">The frames of the game since the last picture.</param>
    public void BeginFrame(long frames)
    {
        MakeQueuedTextures();
        MakeQueuedMeshes();
        DrawCalls = 0;
        meshes.Age(frames);
        textures.Age(frames);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.StencilMask(0xFF);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindSampler(0, 0);
        gl.BindSampler(1, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Notes a change of scene, after <see cref="BeginFrame"/>.</summary>
    public void MarkScene()
    {
        texturesToMake.Clear();
        meshesToMake.Clear();
        meshes.Mark();
        textures.Mark();
    }

    /// <summary>
    /// Keeps, until the next scene, what is made of the art that a new scene can draw, after <see cref="MarkScene"/>, and
    /// says what is still to make.
    /// </summary>
    public ArtToMake Hold(SceneArt art, Display shown)
    {
        var toPaint = art.Textures.Select(texture => (texture.Texture, shown.TextureReduction, texture.CoverageOnly))
            .Where(key => !textures.Hold(key)).ToList();
        var toBuild = art.Meshes.Where(set => !meshes.Hold(set)).ToList();
        return new ArtToMake(toPaint, toBuild, [.. ShadersFor(art, shown)]);
    }

    /// <summary>
    /// Makes what <see cref="Hold"/> found missing: the textures are painted and the meshes built on worker threads, and
    /// each is uploaded here as it comes.
    /// </summary>
    public void Make(ArtToMake art)
    {
        foreach (var features in art.Shaders)
            _ = shaders[features];
        Workshop.Make(art.Textures, Paint, Upload);
        Workshop.Make(art.Meshes, static set => set.Meshes.Sum(static mesh => mesh.Data.Indices.Length),
            (set, _) => meshes.Add(set, new GpuMesh(gl, set.Meshes)));
    }

    /// <summary>
    /// Makes art found once a scene is under way as <see cref="Make"/> does, but its textures and meshes a few at the start
    /// of each picture, so that none waits for all of them. One drawn before its turn is made as it is drawn.
    /// </summary>
    public void MakeSoon(ArtToMake art)
    {
        Make(art with { Textures = [], Meshes = [] });
        foreach (var key in art.Textures)
            texturesToMake.Enqueue(key);
        foreach (var set in art.Meshes)
            meshesToMake.Enqueue(set);
    }

    /// <summary>
    /// Lets go of the meshes and textures that only the scenes before drew, and of those meshes' triangles in memory too,
    /// unless a mesh still held shares them. A later scene that draws them again builds them again with its art.
    /// </summary>
    public void ReleaseEarlierScenes()
    {
        foreach (var mesh in MeshSet.OnlyIn(meshes.ReleaseUnusedSinceMark(), meshes.Keys))
            mesh.Forget();
        textures.ReleaseUnusedSinceMark();
    }

    public void Clear(Color color, int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Draw(Run run, Camera camera, int width, int height, float blend)
    {
        display = run.Display;
        viewNumber++;
        view.Look(run, camera, width, height, blend);
        Clear(camera.Background, width, height);

        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        view.Solid.ForEach(Draw);

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        if (display.Shadows && view.Lighting.Shadow.A > 0)
            DrawShadows();
        view.Blended.ForEach(Draw);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        stream.Dispose();
        shaders.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    private static TexturePixels Paint((Texture Texture, int Reduction, bool CoverageOnly) key) =>
        TexturePixels.Paint(key.Texture, key.Reduction, key.CoverageOnly);

    private void Upload((Texture Texture, int Reduction, bool CoverageOnly) key, TexturePixels pixels)
    {
        using (pixels)
            textures.Add(key, GpuTexture.Upload(gl, pixels, filtersFinely: !view.IsSoftware));
    }

    /// <summary>
    /// Makes the next of the textures queued by <see cref="MakeSoon"/>, on this thread: painting them on workers while the
    /// pictures went on slowed the game's thread more than painting one a picture does.
    /// </summary>
    private void MakeQueuedTextures()
    {
        for (var made = 0; made < TexturesMadePerPicture && texturesToMake.TryDequeue(out var key);)
        {
            if (textures.Hold(key))
                continue;
            Upload(key, Paint(key));
            made++;
        }
    }

    /// <summary>
    /// Makes the next of the mesh sets queued by <see cref="MakeSoon"/>, on this thread, to be kept for the scene as those
    /// made with it are.
    /// </summary>
    private void MakeQueuedMeshes()
    {
        for (var made = 0; made < MeshSetsMadePerPicture && meshesToMake.TryDequeue(out var set);)
        {
            if (meshes.Hold(set))
                continue;
            meshes.Add(set, new GpuMesh(gl, set.Meshes));
            made++;
        }
    }

    private void Draw(Sighted sighted)
    {
        switch (sighted.Drawable)
        {
            case Model model:
                Coat(model.Coating).Set("placement", sighted.Placement);
                meshes[new MeshSet([model.Mesh])].Draw();
                break;
            case Figure figure:
                DrawFigure(figure, sighted);
                break;
            case QuadSource source:
                quads.Begin(view.Eye, view.Camera.IsOrthographic, view.Blend);
                source.Emit(quads, sighted.Placement);
                if (quads.Vertices.IsEmpty)
                    return;
                Coat(source.Coating).Set("placement", Matrix4x4.Identity);
                stream.Stream(quads.Vertices);
                break;
        }
        DrawCalls++;
    }

    private void DrawFigure(Figure figure, in Sighted sighted)
    {
        gl.Enable(EnableCap.CullFace);
        Bind(TextureUnit.Texture1, figure.Decal ?? Blank);
        // A figure reads no more than the coverage of its pattern, which it fills with the pattern's colour.
        Bind(TextureUnit.Texture0, figure.Pattern ?? Blank, coverageOnly: true);

        var shader = Use(ShaderFeatures.Skinned | LitFeatures(FigureGloss), Color.White, FigureGloss);
        shader.Set("uvTransform", new Vector4(1, 1, 0, 0));
        shader.Set("placement", sighted.Placement);
        shader.Set("bones", figure.Solve(view.Blend));
        shader.Set("slots", figure.Colors);
        shader.Set("patternColor", figure.Colors[figure.PatternSlot]);
        MeshOf(figure, view.DetailOf(sighted, figure)).Draw();
    }

    /// <summary>Flattens each caster onto the ground along the sunlight. The stencil keeps overlaps from darkening twice.</summary>
    private void DrawShadows()
    {
        var light = view.Lighting;
        var slant = light.SunDirection / MathF.Min(light.SunDirection.Y, -0.1f);
        var ground = light.GroundHeight + ShadowLift;
        var flatten = new Matrix4x4(1, 0, 0, 0, -slant.X, 0, -slant.Z, 0, 0, 0, 1, 0, slant.X * light.GroundHeight, ground,
            slant.Z * light.GroundHeight, 1);

        gl.Enable(EnableCap.StencilTest);
        gl.Enable(EnableCap.CullFace);
        gl.StencilFunc(StencilFunction.Equal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var sighted in view.Solid)
        {
            if (sighted.Drawable is not ({ CastsShadow: true } and (Model or Figure)))
                continue;

            var figure = sighted.Drawable as Figure;
            if (figure is not null && !view.ShowsShadowOf(sighted))
                continue;
            var shader = Use(ShaderFeatures.Shadow | (figure is null ? 0 : ShaderFeatures.Skinned), light.Shadow, 0);
            shader.Set("placement", sighted.Placement * flatten);
            if (figure is not null)
                shader.Set("bones", figure.Solve(view.Blend));
            (figure is null ? meshes[new MeshSet([((Model)sighted.Drawable).Mesh])] : MeshOf(figure, ShadowDetail)).Draw();
            DrawCalls++;
        }
        gl.Disable(EnableCap.StencilTest);
    }

    private WorldShader Coat(Coating coating)
    {
        if (coating.IsTwoSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);

        var kept = coating.Blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFunc(BlendingFactor.One, kept);

        var features = coating.IsUnlit ? ShaderFeatures.None : LitFeatures(coating.Gloss);
        if (coating.Texture is { } texture)
        {
            Bind(TextureUnit.Texture0, texture);
            features |= ShaderFeatures.Textured | (coating.Blending == Blending.Cutout ? ShaderFeatures.Cutout : 0);
        }

        var shader = Use(features, coating.Color, coating.Gloss);
        shader.Set("uvTransform", new Vector4(coating.TextureScale, coating.TextureOffset.X, coating.TextureOffset.Y));
        return shader;
    }

    /// <summary>The variants of the shader that the scene's coatings, figures and shadows are drawn with.</summary>
    private static HashSet<ShaderFeatures> ShadersFor(SceneArt art, Display shown)
    {
        // Fog is the lighting's, and a studio's differs from the world's, so either may be asked for.
        ShaderFeatures[] fogs = art.HasFog && shown.Fog ? [ShaderFeatures.None, ShaderFeatures.Foggy] : [ShaderFeatures.None];
        var needed = new HashSet<ShaderFeatures>();
        foreach (var fog in fogs)
        {
            foreach (var coating in art.Coatings)
            {
                var textured = coating.Texture is null ? ShaderFeatures.None
                    : ShaderFeatures.Textured | (coating.Blending == Blending.Cutout ? ShaderFeatures.Cutout : 0);
                needed.Add(textured | (coating.IsUnlit ? ShaderFeatures.None : Lit(coating.Gloss, fog)));
            }
            if (art.HasFigures)
                needed.Add(ShaderFeatures.Skinned | Lit(FigureGloss, fog));
        }
        if (art.HasShadows && shown.Shadows)
            needed.UnionWith([ShaderFeatures.Shadow, ShaderFeatures.Shadow | ShaderFeatures.Skinned]);
        return needed;

        ShaderFeatures Lit(float gloss, ShaderFeatures fog) =>
            ShaderFeatures.Lit | (gloss > 0 && shown.Highlights ? ShaderFeatures.Shiny : 0) | fog;
    }

    private ShaderFeatures LitFeatures(float gloss) => ShaderFeatures.Lit
        | (gloss > 0 && display.Highlights ? ShaderFeatures.Shiny : 0)
        | (view.Lighting.Fog.A > 0 && display.Fog ? ShaderFeatures.Foggy : 0);

    private WorldShader Use(ShaderFeatures features, Color tint, float gloss)
    {
        var (shader, light) = (shaders[features], view.Lighting);
        shader.Use();
        shader.Set("tint", tint);
        shader.Set("rim", light.Rim.WithAlpha(gloss));
        if (shader.PreparedFor == viewNumber)
            return shader;

        shader.PreparedFor = viewNumber;
        shader.Set("viewProjection", view.ViewProjection);
        shader.Set("eye", new Vector4(view.Eye.Translation, 1));
        shader.Set("sunDirection", new Vector4(light.SunDirection.Unit(), 0));
        shader.Set("sun", light.Sun);
        shader.Set("sky", light.Sky);
        shader.Set("bounce", light.Bounce);
        shader.Set("fog", light.Fog);
        shader.Set("fogRange", new Vector4(light.FogStart, 1 / MathF.Max(0.01f, light.FogEnd - light.FogStart), 0, 0));
        return shader;
    }

    private void Bind(TextureUnit unit, Texture texture, bool coverageOnly = false)
    {
        gl.ActiveTexture(unit);
        gl.BindTexture(TextureTarget.Texture2D, textures[(texture, display.TextureReduction, coverageOnly)].Handle);
    }

    private GpuMesh MeshOf(Figure figure, FigureDetail detail)
    {
        parts.Clear();
        Gather(figure.Node);
        ref var set = ref setsDrawn.GetValue(figure, static _ => new MeshSet[Enum.GetValues<FigureDetail>().Length])[(int)detail];
        if (set.Meshes is null || !set.Meshes.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(parts)))
            set = new MeshSet([.. parts]);
        return meshes[set];

        void Gather(Node node)
        {
            if (node.Find<FigurePart>() is { IsRunning: true } part)
                parts.Add(part.At(detail));
            for (var i = 0; i < node.Children.Count; i++)
                Gather(node.Children[i]);
        }
    }
}
