// Shared by every shader: the sky's colours and the haze between the eye and a surface.
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunColour;
uniform vec3 zenithColour;
uniform vec3 horizonColour;
uniform vec2 fogRange; // where the fog starts, and one over its depth
uniform float time;

// The gradient passes through a pale blue, because peach mixed straight into blue is grey.
vec3 Sky(vec3 direction)
{
    float height = max(direction.y, 0.0);
    vec3 pale = mix(zenithColour, vec3(0.86, 0.98, 1.0), 0.58);
    vec3 low = mix(horizonColour, pale, smoothstep(-0.05, 0.17, height));
    return mix(low, zenithColour, smoothstep(0.04, 0.55, height));
}

float Fog(float range)
{
    float depth = clamp((range - fogRange.x) * fogRange.y, 0.0, 1.0);
    return depth * (1.25 - 0.25 * depth);
}

// Thin haze is cool; thick haze is the sky itself, so that the far distance melts into it.
vec3 Haze(vec3 direction, float fog)
{
    return mix(mix(zenithColour, vec3(1.0), 0.56), Sky(direction), fog);
}
