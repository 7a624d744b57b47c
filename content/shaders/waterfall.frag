// A sheet of falling water. u runs from -1 to 1 across it; v is the distance fallen.
#include "surface.glsl"

uniform vec4 _Stream; // how far its tail and its head have fallen; the sheet's width and height

void main()
{
    float x = uv.x * _Stream.z * 0.5;
    float flow = uv.y - _Time * 16.0;
    float strand = sin(x * 7.0 + 2.0 * sin(x * 3.1));
    float streaks = sin(x * 11.0 + sin(flow * 0.35)) * sin(flow * 0.55 + 4.0 * strand);

    float side = (1.0 - abs(uv.x)) * _Stream.z * 0.5 - 0.14 - 0.06 * sin(flow * 1.1 + sign(x));
    float behindHead = _Stream.y - uv.y - 0.35 * (strand + 1.0) - uv.x * uv.x;
    float beforeTail = uv.y - _Stream.x - 0.9 * (strand + 1.0);
    float body = smoothstep(0.0, 0.06, min(side, behindHead)) * smoothstep(0.0, 1.2, beforeTail) * smoothstep(0.0, 0.4, _Stream.w - uv.y);

    float foam = max(smoothstep(0.3, 0.8, streaks) * 0.7, smoothstep(0.22, 0.05, min(side, behindHead * 0.3)));
    foam = max(foam, smoothstep(1.6, 0.2, _Stream.w - uv.y + 0.3 * streaks));
    pixel = vec4(mix(tint.rgb * 0.9 + 0.12, vec3(0.9, 0.98, 1.0), foam), 1.0) * mix(0.55, 0.85, foam) * body;
}
