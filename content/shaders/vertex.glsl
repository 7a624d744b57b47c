// What every vertex shader receives and hands on. Positions are already in world space.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;

uniform mat4 _WorldToClip;
uniform vec4 _MainTexMapping;
uniform vec4 _Color;
uniform vec4 _TintColor;

out vec2 uv;
out vec4 tint;

// The material's colour, times a vertex's, premultiplied.
vec4 tintOf(vec4 vertexTint)
{
    vec4 color = max(vertexTint * _Color * _TintColor, 0.0);
    color.a = min(color.a, 1.0);
    return vec4(color.rgb * color.a, color.a);
}

void placeVertex()
{
    gl_Position = _WorldToClip * vec4(position, 1.0);
    uv = vertexUv * _MainTexMapping.xy + _MainTexMapping.zw;
    tint = tintOf(vertexColor);
}
