// What every full-screen pass starts with.
in vec2 uv;

uniform sampler2D _MainTex;

out vec4 pixel;

vec2 texel()
{
    return 1.0 / vec2(textureSize(_MainTex, 0));
}

// The mean of four filtered samples on the corners of a square round this pixel.
vec3 boxAverage(vec2 reach)
{
    vec2 across = vec2(reach.x, -reach.y);
    return 0.25 * (texture(_MainTex, uv + reach).rgb + texture(_MainTex, uv - reach).rgb
        + texture(_MainTex, uv + across).rgb + texture(_MainTex, uv - across).rgb);
}
