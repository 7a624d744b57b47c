// Makes the blurred distance waver and mottles its light.
#include "post/pass.glsl"

uniform sampler2D _BTex;
uniform float _Strength;
uniform float _Time;

const float fullDepth = 10.0;
const float reach = 0.003;

float amountAt(vec2 at)
{
    return _Strength * clamp(texture(_BTex, at).r / fullDepth, 0.0, 1.0);
}

void main()
{
    vec2 wave = sin(uv.yx * vec2(31.0, 43.0) + _Time * vec2(1.9, 1.3) + 1.5 * sin(uv * 17.0 - _Time * 0.7));

    // Nothing nearer is pulled into the wavering distance, or the outlines of near things would waver with it.
    float amount = amountAt(uv);
    amount = min(amount, amountAt(uv + wave * amount * reach));
    vec3 color = texture(_MainTex, uv + wave * amount * reach).rgb * (1.0 + 0.07 * amount * wave.x * wave.y);
    pixel = vec4(color, max(texture(_MainTex, uv).a, min(amount, 1.0) * 0.3));
}
