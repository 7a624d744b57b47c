// The finished picture: the graded, blurred picture with the bloom added, darkened towards the corners.
#include "post/pass.glsl"

uniform sampler2D _BlurTex;
uniform float _Bloom;
uniform float _Vignette;

void main()
{
    vec3 picture = texelFetch(_BlurTex, ivec2(uv * vec2(textureSize(_BlurTex, 0))), 0).rgb;
    float light = 1.0 - _Vignette * smoothstep(0.3, 0.8, distance(uv, vec2(0.5)));
    pixel = vec4((picture + texture(_MainTex, uv).rgb * _Bloom) * light, 1.0);
}
