/*
 * GLSL sources for drawing models, their outlines and full-screen passes, held as strings that the
 * renderers compile in pairs. A vertex source and its fragment source meet only by the names of
 * their outputs and inputs, and C# code sets uniforms by name, so renaming one means changing all
 * its users. CoverVertex needs no vertex data and serves several fragment sources, such as
 * softening, resolving and the see-through test. The strings hold no #version line and test
 * PICTURE, LIT and UNDER without defining them, so these must be put in front when compiling.
 */
namespace PocketClinic.Desktop;

/// <summary>
/// The look of the 3D world. Light is worked out in the camera's space, and colours leave premultiplied.
/// Each feature is compiled in or out, since a software renderer pays for both sides of a branch.
/// </summary>
static class ToonShaders
{
    /// <summary>
    /// The attribute locations must match the layout of the mesh's vertex data; OutlineVertex reads
    /// 0 and 1 the same way. Multiplying by alpha here lets the fragment stage multiply by a
    /// texture and stay premultiplied. With picture.y at 1, the place comes from the screen instead
    /// of uv, clip -1 to 1 becoming 0 to 1. The shift is taken off before the flip: v 0.25 with
    /// shift 0.1 gives 0.15, then 0.85 when picture.x is 1.
    /// </summary>
    public const string SurfaceVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 color;
        uniform mat4 toClip, normalToView;
        uniform vec4 tint;
        uniform vec4 picture; // x: 1 when its top row comes first; y: 1 for a mask; zw: its shift
        out vec4 paint;
        out vec3 facing;
        out vec2 place;

        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            paint = color * tint;
            paint.rgb *= paint.a;
            facing = normalize(mat3(normalToView) * normal);
            place = mix(uv, gl_Position.xy / gl_Position.w * 0.5 + 0.5, picture.y) - picture.zw;
            place.y = mix(place.y, 1.0 - place.y, picture.x);
        }
        """;

    /// <summary>
    /// The three bands weigh 0.42 + 0.33 + 0.25 = 1, so light runs from full shade at 0 to full sun
    /// at 1. With sun at 0.2, the first band is full, the second 0 and the third 0.8 / 1.5, so
    /// light is about 0.55. The rim's band has its ends swapped to fall as the surface faces the
    /// camera: 0.16 up to 0.2, 0.08 at 0.31, none from 0.42. Lift and glint are taken before
    /// shading, so shade does not darken them, and are capped at alpha to stay valid premultiplied
    /// colours.
    /// </summary>
    public const string SurfaceFragment = """
        uniform sampler2D image;
        uniform vec4 toSun, halfway, sunColor, shadeColor; // halfway.w: gloss
        in vec4 paint;
        in vec3 facing;
        in vec2 place;
        out vec4 result;

        float band(float from, float to, float value) { return clamp((value - from) / (to - from), 0.0, 1.0); }

        void main() {
            result = paint;
        #ifdef PICTURE
            result *= texture(image, place);
        #endif
        #ifdef LIT
            vec3 n = normalize(facing);
            float sun = dot(n, toSun.xyz);
            float light = 0.42 * band(-0.18, 0.1, sun) + 0.33 * band(0.32, 0.56, sun) + 0.25 * band(-0.6, 0.9, sun);
            // The rim and a soft surface's highlight are a lighter shade of its own colour, so that dark skin is not
            // greyed; only glossy things such as enamel and steel shine white.
            vec3 lift = min(result.rgb * 1.4 + 0.1 * result.a, vec3(result.a));
            vec3 glint = mix(lift, vec3(result.a), halfway.w * halfway.w);
            result.rgb *= mix(shadeColor.rgb, sunColor.rgb, light);
            float rim = band(0.42, 0.2, abs(n.z)) * 0.16;
            float shine = band(0.972, 0.986, dot(n, halfway.xyz)) * halfway.w;
            result.rgb = mix(mix(result.rgb, lift, rim), glint, shine);
        #endif
        }
        """;

    /// <summary>The outline is the model's far side, swollen by a fixed width on the screen.</summary>
    public const string OutlineVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 toClip, normalToView;
        uniform vec4 width;

        void main() {
            gl_Position = toClip * vec4(position, 1.0);
            vec2 outwards = normalize(mat3(normalToView) * normal).xy;
            gl_Position.xy += outwards / max(length(outwards), 0.6) * width.xy * gl_Position.w;
        }
        """;

    /// <summary>
    /// The tint is written unchanged, so it must arrive premultiplied like the other colours:
    /// half-opaque red is (0.5, 0, 0, 0.5). Passing (1, 0, 0, 0.5) would come out too bright when
    /// blended.
    /// </summary>
    public const string OutlineFragment = """
        uniform vec4 tint;
        out vec4 result;

        void main() { result = tint; }
        """;

    /// <summary>One triangle that covers the viewport.</summary>
    public const string CoverVertex = """
        out vec2 place;

        void main() {
            place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>Blurs along edges, never across them; with UNDER, also lays the result on another picture.</summary>
    public const string SoftenFragment = """
        uniform sampler2D image;
        #ifdef UNDER
        uniform sampler2D under; // of the window's size
        #endif
        in vec2 place;
        out vec4 result;

        // A software renderer works out a neighbour's place from a constant offset sooner than from a sum.
        #define at(x, y) textureLodOffset(image, place, 0.0, ivec2(x, y))

        void main() {
            vec4 middle = textureLod(image, place, 0.0), left = at(-1, 0), right = at(1, 0), below = at(0, -1), above = at(0, 1);
            float across = dot(right - left, right - left), up = dot(above - below, above - below);
            vec2 share = vec2(up, across) / (across + up + 0.02) * 0.6;
            result = middle + ((left + right) * 0.5 - middle) * share.x + ((below + above) * 0.5 - middle) * share.y;
        #ifdef UNDER
            result += texelFetch(under, ivec2(gl_FragCoord.xy), 0) * (1.0 - result.a);
        #endif
        }
        """;

    /// <summary>Copies each pixel's colour and depth from another surface of the same size.</summary>
    public const string CopyFragment = """
        uniform sampler2D image;
        uniform sampler2D depths;
        out vec4 result;

        void main() {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            result = texelFetch(image, pixel, 0);
            gl_FragDepth = texelFetch(depths, pixel, 0).r;
        }
        """;

    /// <summary>Passes only where the picture lets something behind it show.</summary>
    public const string SeeThroughFragment = """
        uniform sampler2D image;
        uniform vec4 size;
        in vec2 place;
        out vec4 result;

        void main() {
            if (texelFetch(image, ivec2(place * size.xy), 0).a >= 1.0)
                discard;
            result = vec4(0.0);
        }
        """;

    /// <summary>The mean of each pixel's four samples.</summary>
    public const string ResolveFragment = """
        uniform sampler2DMS image;
        uniform vec4 size;
        in vec2 place;
        out vec4 result;

        void main() {
            ivec2 pixel = ivec2(place * size.xy);
            result = (texelFetch(image, pixel, 0) + texelFetch(image, pixel, 1)
                + texelFetch(image, pixel, 2) + texelFetch(image, pixel, 3)) * 0.25;
        }
        """;
}
