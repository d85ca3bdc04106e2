/*
 * Holds the GLSL for both stages of the mesh shader as text that preprocessor symbols cut into
 * variants. The vertex stage moves each corner by one bone into camera space, swells outlines and
 * packs the material into few outputs; the fragment stage unpacks them and works out light, flash,
 * rim, dissolve and fog. OPAQUE and DISSOLVE change what passes between the stages, so both must
 * be built with the same symbols.
 */
namespace Holdline.Desktop;

/// <summary>
/// Three bands of light, a rim, a highlight, an ink outline and fog, all worked out in the camera's space. OPAQUE leaves out
/// the opacity, for what is drawn whole, and PLAIN the flash and the glowing rim, for what shows neither.
/// </summary>
static class ToonShader
{
    /// <summary>
    /// Both stages start with this block, so their uniform arrays agree. The names are only slots:
    /// whatever fills the arrays must keep this order. Bones take three vec4s each from item[4], so
    /// 100 entries hold (100 - 4) / 3 = 32 bones.
    /// </summary>
    const string Inputs = """
        uniform vec4 scene[8];
        uniform vec4 item[100];
        #define PROJECTION scene[0]
        #define FOG_RAMP scene[1].xy
        #define THINNEST_INK scene[1].z
        #define FOG scene[2].rgb
        #define TO_SUN scene[3].xyz
        #define TO_HIGHLIGHT scene[4].xyz
        #define SUN scene[5].rgb
        #define SHADE scene[6].rgb
        #define RIM scene[7]
        #define TINT item[0]
        #define FLASH item[1]
        #define GLOWING_RIM item[2]
        #define INK_WIDTH item[3].x
        #define DISSOLVED item[3].y
        #define FIRST_BONE 4

        """;

    /// <summary>
    /// The bone number arrives as a byte scaled to 0..1, so it is multiplied back and rounded: bone
    /// 2 reads item[10] to item[12]. The 1e-8 keeps a zero normal from dividing by zero. Ink pushes
    /// a corner out along its normal, by a width that grows with distance once THINNEST_INK
    /// outweighs INK_WIDTH, so far outlines do not thin away on screen.
    /// </summary>
    public const string Vertex = Inputs + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec4 traits; // bone, glow, gloss, ink
        out vec4 paint; // colour and opacity; what is drawn whole has its gloss in place of the opacity
        out vec4 facing; // normal, and the glow, which is 2 on an outline
        #ifndef OPAQUE
        flat out float gloss;
        #endif
        #ifdef DISSOLVE
        out vec3 place;
        #endif

        void main()
        {
            int bone = FIRST_BONE + 3 * int(traits.x * 255.0 + 0.5);
            mat3x4 toView = mat3x4(item[bone], item[bone + 1], item[bone + 2]);
            vec3 seen = vec4(position, 1.0) * toView;
            vec3 outward = vec4(normal, 0.0) * toView;
            outward *= inversesqrt(dot(outward, outward) + 1e-8);
            seen += outward * (traits.w * 2.0 * max(INK_WIDTH, seen.z * THINNEST_INK));
            gl_Position = vec4(seen.xy * PROJECTION.xy, seen.z * PROJECTION.z + PROJECTION.w, seen.z);
            paint = colour * TINT;
            facing = vec4(outward, traits.w > 0.0 ? 2.0 : traits.y);
            #ifdef OPAQUE
            paint.a = traits.z;
            #else
            gloss = traits.z;
            #endif
            #ifdef DISSOLVE
            place = position * 7.0;
            #endif
        }
        """;

    /// <summary>
    /// Here above() is a step softened over 1/30, so sunny = 0.2 gives a band of 0.5 + 0 + 0.028 =
    /// 0.528. An outline's glow of 2 makes glow 1 and surface 0: it keeps its plain colour, skips
    /// the flash and takes the glowing rim at 2.6 times its strength. The dissolve pattern stays
    /// within 0.02 to 0.98, so DISSOLVED = 0 discards nothing and 1 everything. Without OPAQUE the
    /// colour leaves premultiplied, with opacity capped at TINT.a.
    /// </summary>
    public const string Fragment = Inputs + """
        in vec4 paint;
        in vec4 facing;
        #ifndef OPAQUE
        flat in float gloss;
        #endif
        #ifdef DISSOLVE
        in vec3 place;
        #endif
        out vec4 pixel;

        float above(float edge, float value) { return clamp((value - edge) * 30.0 + 0.5, 0.0, 1.0); }

        void main()
        {
            // Each corner carries as little as it can, since a driver without a graphics card pays for every value that it
            // spreads over a triangle. The fog follows from the depth, which the picture keeps anyway.
            #ifdef OPAQUE
            float gloss = paint.a;
            #endif
            float glow = min(facing.w, 1.0);
            float surface = step(facing.w, 1.5);
            float fog = clamp(FOG_RAMP.x / gl_FragCoord.w + FOG_RAMP.y, 0.0, 1.0);
            vec3 normal = facing.xyz * inversesqrt(dot(facing.xyz, facing.xyz));
            float sunny = dot(normal, TO_SUN);
            float edge = 1.0 - abs(normal.z);
            float band = 0.5 * above(0.0, sunny) + 0.38 * above(0.42, sunny) + 0.14 * sunny;
            float shine = gloss * 0.55 * above(0.0, (dot(normal, TO_HIGHLIGHT) - 0.984) * 9.0);
            vec3 lit = paint.rgb * mix(SHADE, SUN, band) + RIM.rgb * (RIM.a * above(0.64, edge) * above(-0.25, normal.y)) + shine;
            lit = mix(lit, paint.rgb, glow);
            #ifndef PLAIN
            lit = mix(lit, FLASH.rgb * (0.85 + 0.15 * band), FLASH.a * surface);
            lit = mix(lit, GLOWING_RIM.rgb, min(GLOWING_RIM.a * max(edge * edge * 1.6, 2.6 - 2.6 * surface), 1.0));
            #endif
            #ifdef DISSOLVE
            float left = 0.5 + dot(sin(place + sin(place.yzx * 1.7)), vec3(0.16)) - DISSOLVED;
            if (left < 0.0)
                discard;
            lit = mix(vec3(0.85, 1.0, 0.45), lit, above(0.08, left));
            #endif
            #ifdef OPAQUE
            pixel = vec4(mix(lit, FOG, fog), 1.0);
            #else
            // Glass is densest where it turns away, and its highlight is solid.
            float opacity = min(paint.a * (1.0 + (1.0 - glow) * step(0.01, gloss) * (edge * edge * 3.0 + shine * 5.0)), TINT.a);
            pixel = vec4(mix(lit, FOG, fog), 1.0) * opacity;
            #endif
        }
        """;
}
