namespace Mirvex.Desktop;

/// <summary>The shaders' sources. All of them give premultiplied colours. Each is small, as software GL pays for every line.</summary>
static class Shaders
{
    public const string QuadVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in float mode;
        uniform vec4 projection[3];
        out vec2 uv;
        out vec4 color;
        flat out float edge;
        void main() {
            vec4 p = vec4(position, 1.0);
            gl_Position = vec4(dot(projection[0], p), dot(projection[1], p), dot(projection[2], p), 1.0);
            uv = cornerUv;
            color = vec4(cornerColor.rgb * cornerColor.a, mode > 0.0 ? cornerColor.a : 0.0);
            edge = mode;
        }
        """;

    public const string Plain = QuadInputs + "void main() { result = color; }";

    // The bias keeps the finer level until it would shimmer.
    public const string Textured = QuadInputs + "void main() { result = texture(picture, uv, -0.6) * color; }";

    public const string Grey =
        QuadInputs
        + """
            void main() {
                vec4 c = texture(picture, uv, -0.6) * color;
                result = vec4(vec3(dot(c.rgb, vec3(0.3, 0.59, 0.11))), c.a);
            }
            """;

    // The field's slope is known. Measuring it between pixels would break up strokes thinner than two of them.
    public static readonly string Distance =
        QuadInputs
        + $$"""
            void main() {
                float d = texture(picture, uv).r;
                float perPixel = length(dFdx(uv) * vec2(textureSize(picture, 0))) / {{2 * Texture.DistanceReach}}.0;
                result = color * clamp((d - edge) / perPixel + 0.5, 0.0, 1.0);
            }
            """;

    // The picture is a copy of the viewport, whose corner and size in pixels are in area. The kernel's half width
    // comes in reach.z, not as a constant: software GL would unroll its 25 samples, and take a tenth of a second or
    // more to build the program for each state it is drawn in.
    public const int BlurHalfWidth = 2;

    public const string Blurred =
        QuadInputs
        + """
            uniform vec4 area;
            uniform vec4 reach;
            void main() {
                vec2 centre = (gl_FragCoord.xy - area.xy) / area.zw;
                vec3 sum = vec3(0.0);
                int side = int(reach.z);
                for (int y = -side; y <= side; y++)
                    for (int x = -side; x <= side; x++)
                        sum += texture(picture, centre + vec2(x, y) * reach.xy / 2.0).rgb * float((side + 1 - abs(x)) * (side + 1 - abs(y)));
                float weight = float((side + 1) * (side + 1));
                result = vec4(sum / (weight * weight), 1.0) * color;
            }
            """;

    public const string BodyVertex =
        MeshInputs
        + """
            uniform vec4 palette[9];
            uniform vec4 tint;
            out vec3 facing;
            out vec4 color;
            void main() {
                gl_Position = vec4(posed(vec4(position, 1.0)) * toClip.xyz, 1.0);
                facing = posed(vec4(normal, 0.0));
                vec4 skin = palette[int(marks.y)];
                color = vec4(mix(cornerColor.rgb, skin.rgb, skin.a) * tint.rgb, cornerColor.a);
            }
            """;

    // The light is fixed to the view, so a model looks the same in a panel as in the room.
    public const string Body = """
        const vec3 light = normalize(vec3(-0.42, 0.54, -0.73));
        const vec3 coolShade = vec3(0.68, 0.62, 0.84);
        const vec3 warmGleam = vec3(1.0, 0.97, 0.88);
        uniform vec4 tint;
        uniform vec4 flash;
        in vec3 facing;
        in vec4 color;
        out vec4 result;
        void main() {
            float lit = dot(normalize(facing), light);
            float perPixel = 1.0 / max(fwidth(lit), 0.002);
            vec3 c = color.rgb * mix(coolShade, vec3(1.0), clamp((lit - 0.25) * perPixel + 0.5, 0.0, 1.0));
            c = mix(c, warmGleam, 0.17 * clamp((lit - 0.955) * perPixel + 0.5, 0.0, 1.0));
            c = mix(mix(c, color.rgb, color.a), flash.rgb, flash.a);
            result = vec4(c, 1.0) * tint.a;
        }
        """;

    public const string OutlineVertex =
        MeshInputs
        + """
            void main() {
                vec3 outwards = posed(vec4(normal, 0.0));
                outwards *= inversesqrt(max(dot(outwards, outwards), 1e-12));
                vec3 p = posed(vec4(position, 1.0)) + outwards * (toClip.w * marks.z / 255.0);
                gl_Position = vec4(p * toClip.xyz, 1.0);
            }
            """;

    public const string Outline = "uniform vec4 ink; out vec4 result; void main() { result = ink; }";

    const string QuadInputs = """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 color;
        flat in float edge;
        out vec4 result;

        """;

    // The joints lead into view space, and toClip.xyz on from there; toClip.w is the outline's width.
    const string MeshInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in vec3 marks; // joint, palette slot, outline
        uniform vec4 joints[96];
        uniform vec4 toClip;
        vec3 posed(vec4 v) {
            int row = int(marks.x) * 3;
            return vec3(dot(joints[row], v), dot(joints[row + 1], v), dot(joints[row + 2], v));
        }

        """;
}
