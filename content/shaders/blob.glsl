// A blob shadow on a quad: a violet core under the paws, in a wide soft pool.
#ifndef BEND
#define BEND(world) (world)
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uvIn;
uniform mat4 uModel, uViewProjection;
uniform vec3 uCameraPosition;
out vec2 fromCentre;

void main()
{
    fromCentre = uvIn * 2.0 - 1.0;
    gl_Position = uViewProjection * vec4(BEND((uModel * vec4(position, 1.0)).xyz), 1.0);
}
#endif

#ifdef FRAGMENT
in vec2 fromCentre;
uniform vec4 _Color = vec4(0.30, 0.18, 0.45, 1.0);
uniform float _Brightness = 0.75;
out vec4 result;

void main()
{
    float reach = length(fromCentre);
    float pool = 1.0 - smoothstep(0.2, 1.0, reach), core = 1.0 - smoothstep(0.3, 0.68, reach);
    result = vec4(_Color.rgb * (_Brightness / 0.75), 1.0) * (_Color.a * (0.27 * pool + 0.3 * core));
}
#endif
