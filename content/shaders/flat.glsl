// Sprites, widgets, lines and particles: a texture times a vertex colour.
// A shader can define FINISH(texel) before it includes this file, to change what the texture shows.
#ifndef FINISH
#define FINISH(texel) texel
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uvIn;
layout(location = 3) in vec4 colourIn;
uniform mat4 uModel, uViewProjection;
uniform vec3 uCameraPosition;
uniform vec4 _Color = vec4(1), _MainTexOffset;
out vec2 uv;
out vec4 colour;

void main()
{
    uv = uvIn + _MainTexOffset.xy;
    colour = colourIn * vec4(_Color.rgb * _Color.a, _Color.a);
    vec4 world = uModel * vec4(position, 1.0);
#ifdef NEARER
    world.xyz += normalize(uCameraPosition - world.xyz) * NEARER;
#endif
    gl_Position = uViewProjection * world;
}
#endif

#ifdef FRAGMENT
in vec2 uv;
in vec4 colour;
uniform sampler2D _MainTex;
out vec4 result;

void main()
{
    vec4 texel = texture(_MainTex, uv);
    result = FINISH(texel) * colour;
}
#endif
