// Gathers everything soft: rgb is what to add to the sharp picture, alpha how much of the sharp picture is left.
#include "post/pass.glsl"

uniform sampler2D _BlurTex;
uniform float _HasBlur;
uniform float _Bloom;
uniform float _Vignette;

void main()
{
    vec4 blurred = texture(_BlurTex, uv);
    float share = blurred.a * blurred.a * _HasBlur;
    float light = 1.0 - _Vignette * smoothstep(0.3, 0.8, distance(uv, vec2(0.5)));
    pixel = vec4(blurred.rgb * share + texture(_MainTex, uv).rgb * _Bloom, 1.0 - share) * light;
}
