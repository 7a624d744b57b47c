// The far wall: a grey pattern, lit in the fog's colour in the middle of the picture and falling off toward its corners.
#include "surface.glsl"

uniform vec4 _Fog;

in vec3 screen;

const vec3 CornerLight = vec3(0.21, 0.25, 0.33);

void main()
{
    vec2 fromCentre = screen.xy / screen.z - vec2(0.04, 0.0);
    float falloff = smoothstep(0.0, 1.55, length(fromCentre));
    vec3 light = _Fog.rgb * mix(vec3(1.0), CornerLight, falloff);
    pixel = vec4(light * (2.0 * texture(_MainTex, uv).r), 1.0);
}
