#include "surface.glsl"
#pragma tag Atlas

void main()
{
    pixel = texture(_MainTex, uv) * tint;
}
