using Silk.NET.OpenGL;

namespace Homeground.Desktop.Rendering;

/// <summary>One variant of the shader that draws everything in the world. Light is worked out for each vertex.</summary>
internal sealed unsafe class WorldShader : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 color;
        layout(location = 4) in vec4 skinning;
        uniform mat4 viewProjection, placement, bones[BONES];
        uniform vec4 tint, uvTransform, slots[SLOTS], patternColor, eye, sunDirection, sun, sky, bounce, rim, fogRange;
        out vec4 shade;
        out vec3 patternShade, light, glow;
        out vec2 at;
        out float haze;

        void main() {
            vec4 point = vec4(position, 1.0);
            vec3 facing = normal;
            vec4 base = color * tint;
        #ifdef Skinned
            mat4 skin = bones[int(skinning.x)] * (1.0 - skinning.z) + bones[int(skinning.y)] * skinning.z;
            point = skin * point;
            facing = mat3(skin) * facing;
            base *= slots[int(skinning.w)];
        #endif
            point = placement * point;
            gl_Position = viewProjection * point;
        #ifndef Shadow
            light = vec3(1.0);
            facing = normalize(mat3(placement) * facing);
        #ifdef Lit
            float sunlit = clamp((dot(facing, -sunDirection.xyz) + 0.15) / 1.15, 0.0, 1.0);
            light = mix(bounce.rgb, sky.rgb, facing.y * 0.5 + 0.5) + sun.rgb * sunlit;
        #endif
        #ifdef Shiny
            vec3 toEye = normalize(eye.xyz - point.xyz);
            float edge = 1.0 - max(dot(facing, toEye), 0.0);
            glow = rim.rgb * edge * edge * edge + sun.rgb * rim.a * pow(max(dot(facing, normalize(toEye - sunDirection.xyz)), 0.0), 24.0);
        #endif
            shade = vec4(base.rgb * light, 1.0) * base.a;
            patternShade = patternColor.rgb * light;
            at = uv * uvTransform.xy + uvTransform.zw;
            haze = (gl_Position.w - fogRange.x) * fogRange.y;
        #endif
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture, decal;
        uniform vec4 tint, fog;
        in vec4 shade;
        in vec3 patternShade, light, glow;
        in vec2 at;
        in float haze;
        out vec4 pixel;

        void main() {
        #ifdef Shadow
            pixel = vec4(tint.rgb, 1.0) * tint.a;
        #else
            pixel = shade;
        #if defined(Skinned)
            float onDecal = step(DECAL * 0.5, at.x);
            pixel.rgb = mix(pixel.rgb, patternShade, texture(picture, at).a * step(0.0, at.y) * (1.0 - onDecal));
            vec4 features = texture(decal, at - vec2(DECAL, 0.0)) * onDecal;
            pixel.rgb = pixel.rgb * (1.0 - features.a) + features.rgb * light;
        #elif defined(Textured)
            vec4 texel = texture(picture, at);
        #ifdef Cutout
            if (texel.a < 0.5) discard;
            texel /= texel.a;
        #endif
            pixel *= texel;
        #endif
        #ifdef Shiny
            pixel.rgb += glow * pixel.a;
        #endif
        #ifdef Foggy
            pixel.rgb = mix(pixel.rgb, fog.rgb * pixel.a, clamp(haze, 0.0, 1.0) * fog.a);
        #endif
        #endif
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly Dictionary<string, int> locations = [];

    public WorldShader(GL gl, ShaderFeatures features)
    {
        this.gl = gl;
        var header = $"#version 330 core\n#define BONES {Rig.MostBones}\n#define SLOTS {Figure.SlotCount}\n"
            + $"#define DECAL {Figure.DecalOffset:F1}\n"
            + string.Concat(Enum.GetValues<ShaderFeatures>().Where(feature => features.HasFlag(feature))
                .Select(feature => $"#define {feature}\n"));

        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + VertexSource);
        Attach(ShaderType.FragmentShader, header + FragmentSource);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {features} shader does not link: {gl.GetProgramInfoLog(program)}");

        Use();
        gl.Uniform1(Location("decal"), 1);
    }

    /// <summary>The last view for which the camera and the light were set.</summary>
    public long PreparedFor { get; set; } = -1;

    public void Use() => gl.UseProgram(program);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, ReadOnlySpan<Color> values)
    {
        fixed (Color* first = values)
            gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
    }

    public void Dispose() => gl.DeleteProgram(program);

    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(program, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
