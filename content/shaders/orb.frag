// An orb's picture is a grey ramp: its dark core takes the inner colour (the tint) and its light edge the rim colour.
#include "surface.glsl"

uniform vec4 _RimColor;

void main()
{
    vec4 art = texture(_MainTex, uv);
    float edge = art.r / max(art.a, 0.001);
    pixel = vec4(mix(tint.rgb * 1.5, _RimColor.rgb * 1.1, edge), 1.0) * art.a * tint.a;
}
