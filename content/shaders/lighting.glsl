uniform vec4 _Ambient;
uniform int _LightCount;

// Two entries for each of six lights: position and 1 / range squared, then colour.
uniform vec4 _Lights[12];

vec3 lightAt(vec3 place)
{
    vec3 light = _Ambient.rgb;
    for (int i = 0; i < _LightCount; i++)
    {
        vec3 away = place - _Lights[2 * i].xyz;
        float nearness = max(1.0 - dot(away, away) * _Lights[2 * i].w, 0.0);
        light += _Lights[2 * i + 1].rgb * (nearness * nearness);
    }

    return light;
}
