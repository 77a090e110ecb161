layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 viewProjection;
uniform mat4 placement;

out vec4 tone;

void main()
{
    vec3 fromEye = mat3(placement) * position;
    vec3 facing = normalize(mat3(placement) * normal);
    vec3 sight = normalize(fromEye);
    vec3 shade = mix(mix(zenithColour, vec3(1.0, 0.94, 0.98), 0.72), horizonColour, 0.45 * max(-facing.y, 0.0));
    vec3 lit = mix(shade, mix(sunColour, vec3(1.0), 0.75), smoothstep(-0.35, 0.75, dot(facing, toSun)));
    tone = vec4(mix(Sky(sight), lit, smoothstep(-0.04, 0.2, sight.y)), 1.0);
    gl_Position = viewProjection * vec4(fromEye, 1.0);
}
