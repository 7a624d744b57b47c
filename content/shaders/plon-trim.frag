// Eyelids and legs: a picture in its own colours over a mask that takes the jelly's colour.
#include "surface.glsl"

uniform vec4 _Color;
uniform vec4 _RimColor;
uniform sampler2D _RimTex;

void main()
{
    vec4 mask = texture(_RimTex, uv) * vec4(mix(_Color.rgb, _RimColor.rgb, 0.7), 1.0);
    vec4 picture = texture(_MainTex, uv);
    pixel = picture + mask * (1.0 - picture.a);
}
