// Keeps what is bright enough to bloom.
#include "post/pass.glsl"

uniform float _Threshold;

void main()
{
    vec3 color = texture(_MainTex, uv).rgb;
    pixel = vec4(color * smoothstep(_Threshold, 1.0, max(color.r, max(color.g, color.b))), 1.0);
}
