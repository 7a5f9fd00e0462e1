// What the paint box's shaders share: flat, blended things that know where on the paper they lie.
#pragma blend alpha
#pragma cull off
#pragma queue 3000

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uvIn;
layout(location = 3) in vec4 colourIn;
uniform mat4 uViewProjection;
out vec2 uv, place;
out vec4 colour;
flat out float depth;

void main()
{
    uv = uvIn;
    place = position.xy;
    colour = colourIn;
    gl_Position = uViewProjection * vec4(position, 1.0);
    depth = gl_Position.z * 0.5 + 0.5;
}
#endif

#ifdef FRAGMENT
in vec2 uv, place;
in vec4 colour;
flat in float depth;
uniform sampler2D _MainTex;
out vec4 result;

// Two sizes of unevenness: for each, how many to a world unit and how much paint it takes away.
uniform vec4 _Grain;

float hash(vec2 cell)
{
    vec3 p = fract(cell.xyx * 0.1031);
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

float noise(vec2 at)
{
    at = mat2(0.8, 0.6, -0.6, 0.8) * at;
    vec2 cell = floor(at), share = smoothstep(0.0, 1.0, at - cell);
    return mix(
        mix(hash(cell), hash(cell + vec2(1, 0)), share.x),
        mix(hash(cell + vec2(0, 1)), hash(cell + vec2(1, 1)), share.x),
        share.y);
}

// The share of a brush's paint that the paper takes here.
float tooth()
{
    return (1.0 - _Grain.y * smoothstep(0.45, 0.8, noise(place * _Grain.x))) * (1.0 - _Grain.w * noise(place * _Grain.z));
}
#endif
