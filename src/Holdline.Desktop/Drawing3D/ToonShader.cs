namespace Holdline.Desktop;

/// <summary>
/// Three bands of light, a rim, a highlight, an ink outline and fog, all worked out in the camera's space. OPAQUE leaves out
/// the opacity, for what is drawn whole, and PLAIN the flash and the glowing rim, for what shows neither.
/// </summary>
static class ToonShader
{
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

    public const string Vertex = Inputs + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec4 traits; // bone, glow, gloss, ink
        out vec4 paint;
        out vec4 facing; // normal, fog
        flat out vec3 finish; // glow, gloss, 1 on a surface and 0 on an outline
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
            facing = vec4(outward, seen.z * FOG_RAMP.x + FOG_RAMP.y);
            finish = vec3(traits.yz, step(traits.w, 0.0));
            #ifdef DISSOLVE
            place = position * 7.0;
            #endif
        }
        """;

    public const string Fragment = Inputs + """
        in vec4 paint;
        in vec4 facing;
        flat in vec3 finish;
        #ifdef DISSOLVE
        in vec3 place;
        #endif
        out vec4 pixel;

        float above(float edge, float value) { return clamp((value - edge) * 30.0 + 0.5, 0.0, 1.0); }

        void main()
        {
            vec3 normal = facing.xyz * inversesqrt(dot(facing.xyz, facing.xyz));
            float sunny = dot(normal, TO_SUN);
            float edge = 1.0 - abs(normal.z);
            float band = 0.5 * above(0.0, sunny) + 0.38 * above(0.42, sunny) + 0.14 * sunny;
            float shine = finish.y * 0.55 * above(0.0, (dot(normal, TO_HIGHLIGHT) - 0.984) * 9.0);
            vec3 lit = paint.rgb * mix(SHADE, SUN, band) + RIM.rgb * (RIM.a * above(0.64, edge) * above(-0.25, normal.y)) + shine;
            lit = mix(lit, paint.rgb, finish.x);
            #ifndef PLAIN
            lit = mix(lit, FLASH.rgb * (0.85 + 0.15 * band), FLASH.a * finish.z);
            lit = mix(lit, GLOWING_RIM.rgb, min(GLOWING_RIM.a * max(edge * edge * 1.6, 2.6 - 2.6 * finish.z), 1.0));
            #endif
            #ifdef DISSOLVE
            float left = 0.5 + dot(sin(place + sin(place.yzx * 1.7)), vec3(0.16)) - DISSOLVED;
            if (left < 0.0)
                discard;
            lit = mix(vec3(0.85, 1.0, 0.45), lit, above(0.08, left));
            #endif
            #ifdef OPAQUE
            pixel = vec4(mix(lit, FOG, clamp(facing.w, 0.0, 1.0)), 1.0);
            #else
            // Glass is densest where it turns away, and its highlight is solid.
            float opacity = min(paint.a * (1.0 + (1.0 - finish.x) * step(0.01, finish.y) * (edge * edge * 3.0 + shine * 5.0)), TINT.a);
            pixel = vec4(mix(lit, FOG, clamp(facing.w, 0.0, 1.0)), 1.0) * opacity;
            #endif
        }
        """;
}
