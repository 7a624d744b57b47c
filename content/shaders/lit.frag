#include "surface.glsl"
#pragma tag Atlas

in vec3 haze;

void main()
{
    vec4 texel = texture(_MainTex, uv);
    pixel = texel * tint + vec4(haze * texel.a, 0.0);
}
