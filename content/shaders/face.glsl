// Paints the face from the rig's dials, in puppy space measured from the head's centre.
// tools/Bake/Preview/Face.cs draws the portraits with the same sums.
#define SHUT uDials[0].x
#define SQUINT uDials[0].y
#define JOY uDials[0].z
#define SAD uDials[1].x
#define BROW uDials[1].y
#define LOOK uDials[2].xy
#define MOUTH uDials[2].z

const vec2 EYE_RADII = vec2(0.130, 0.142);

// Pixels to one unit of whatever is being drawn.
float sharpness;

float inside(float d) { return clamp(0.5 - d * sharpness, 0.0, 1.0); }
float fade(float from, float to, float x) { return 1.0 - smoothstep(from, to, x); }

vec3 eyeball(vec2 e, float side, float underLid)
{
    // Slightly cross-eyed, with the iris under the lid: white showing all round it reads as a stare.
    vec2 look = LOOK + vEyeContact;
    vec2 p = (e - vec2(look.x * side - 0.16, look.y + 0.04)) * vec2(0.97, 0.91);
    float r = length(p), glow = fade(-0.75, 0.35, p.y);
    vec3 iris = mix(vIris * 0.28, vIris * 1.15 + 0.10 * glow * glow, glow);
    iris = mix(iris, vIris * 0.18, smoothstep(0.70, 0.86, r));
    iris = mix(iris, vec3(0.07, 0.04, 0.06), fade(0.55, 0.60, length(p - vec2(0.0, 0.05))));
    vec3 colour = mix(vec3(1.0, 0.99, 0.98), iris, inside(r - 0.86));
    colour *= mix(vec3(0.62, 0.60, 0.72), vec3(1.0), smoothstep(0.0, 0.4, underLid));

    // Catch-lights sit on the same side in both eyes and slide down with the lid.
    p.x *= side;
    vec2 s = p + vec2(0.0, SHUT * 0.55);
    colour += 0.07 * fade(0.6, 0.75, length(s - vec2(-0.1, 0.5)));
    colour = mix(colour, vec3(1.0), max(inside(length(s - vec2(-0.29, 0.36)) - 0.25), 0.9 * inside(length(p - vec2(0.33, -0.33)) - 0.11)));
    return colour + SAD * vec3(0.35, 0.55, 0.7) * smoothstep(0.68, 0.9, 0.25 * e.x * e.x - e.y);
}

// In eye space the opening is the unit circle, and +x points away from the nose.
vec4 paintEye(vec2 e, float side, inout vec3 albedo)
{
    float bow = 1.0 - e.x * e.x, seam = mix(-0.12 - 0.36 * bow, -0.28 + 0.52 * bow, JOY);
    // On its way down the lid stays arched and droops at the outer corner: a level lid looks bored.
    float droop = SHUT * (1.0 - SHUT) * (1.1 * bow - 0.3 - 0.6 * e.x);
    float top = e.y - mix(0.55 + 0.42 * bow - SAD * (0.04 + 0.42 * e.x), seam, SHUT) - droop;
    float bottom = mix(mix(-0.70 - 0.28 * bow, -0.80 + 0.1 * bow, SQUINT), seam, SHUT * SHUT) - e.y;
    float opening = max(length(e) - 1.0, max(top, bottom));
    float lash = max(length(e - vec2(0.045, 0.12) * (1.0 - SHUT)) - 1.085, max(top - 0.09 - 0.08 * max(bow, 0.0), bottom - 0.02));
    albedo *= mix(vec3(1.0), vec3(0.90, 0.83, 0.80), fade(0.0, 0.35, lash));
    albedo = mix(albedo, vec3(0.21, 0.11, 0.11), inside(lash));

    vec2 b = e - vec2(-0.08 - 0.1 * SAD, 1.56 + 0.2 * BROW - 0.22 * SHUT);
    b += vec2(-b.y, b.x) * (0.2 + 0.36 * SAD);
    b.y += (0.55 - 0.95 * SAD) * b.x * b.x;
    float brow = (length(b / vec2(0.43, 0.13 - 0.05 * clamp(b.x, -1.0, 1.0))) - 1.0) * 0.15;
    albedo = mix(albedo, vBrow, inside(brow));

    float cover = inside(opening) * step(SHUT, 0.97);
    if (cover <= 0.0)
        return vec4(0.0);
    return vec4(eyeball(e, side, min(-top, 1.25 - length(e + vec2(0.0, 0.25)))), cover);
}

// The lip curves match the hollow carved in Anatomy.cs.
void paintMouth(vec3 h, inout vec3 albedo, inout float open)
{
    float x = h.x, upper = -0.254 + 4.6 * (x - 0.068) * (x - 0.068), lower = -0.405 + x * x * (3.6 + 140.0 * x * x);
    float hollow = max(max(h.y - upper, (lower - h.y) * 0.7), x - 0.19);
    float smile = max(abs(h.y - upper) - 0.0095 * fade(0.17, 0.205, x), x - mix(0.192, 0.118, SAD));
    float groove = max(x - 0.0055, abs(h.y + 0.195) - 0.05);

    // A sad mouth is narrow: its turned-down corners fold over, and would show as ragged red edges.
    float corner = x - mix(0.19, 0.105, min(SAD * 1.5, 1.0));
    float gape = inside(max(hollow, corner)) * smoothstep(0.0, 0.15, MOUTH);
    albedo = mix(albedo, vec3(0.66, 0.20, 0.27), gape);
    albedo = mix(albedo, vec3(0.40, 0.17, 0.17), smoothstep(0.0, 0.02, h.z - 0.485 + 0.9 * max(x - 0.12, 0.0)) * inside(min(smile, groove)));

    // Occlusion was baked with the mouth open; left in, it would dirty a closed lip.
    open = mix(open, 0.85, fade(0.0, 0.03, hollow) * max(fade(0.0, 0.3, MOUTH), smoothstep(-0.02, 0.0, corner)));
}

// Lashes, brows and mouth go into the coat. Returns the eye, which takes no light, and its coverage.
vec4 paintFace(vec3 h, inout vec3 albedo, inout float open)
{
    sharpness = 1.0 / clamp(0.55 * (fwidth(h.x) + fwidth(h.y)), 1e-4, 0.03);
    if (h.z < 0.12 || h.y < -0.45 || h.y > 0.32)
        return vec4(0.0);

    float side = sign(h.x);
    h.x = abs(h.x);
#if (SECTION & 2) != 0
    if (h.x < 0.23 && h.y < -0.13 && h.z > 0.2)
        paintMouth(h, albedo, open);
#endif
#if (SECTION & 1) == 0
    return vec4(0.0);
#endif

    vec2 e = vec2(dot(h.xz - vec2(0.240, 0.392), vec2(0.92, -0.39)), h.y - 0.005) / EYE_RADII;
    if (abs(e.x) > 1.5 || e.y < -1.4)
        return vec4(0.0);
    sharpness *= EYE_RADII.x;
    return paintEye(e, side, albedo);
}
