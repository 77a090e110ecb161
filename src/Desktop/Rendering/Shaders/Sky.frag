uniform vec3 ahead;
uniform vec3 right;
uniform vec3 up;

in vec2 screen;
out vec4 colour;

void main()
{
    vec3 direction = normalize(ahead + right * screen.x + up * screen.y);
    float away = 1.0 - dot(direction, toSun);
    float glow = 0.02 / (0.02 + away) * 0.75 + smoothstep(0.0012, 0.0009, away);
    vec3 light = mix(sunColour, vec3(1.0, 1.0, 0.94), min(glow, 1.0));
    colour = vec4(mix(Sky(direction), light, min(glow, 1.0) * smoothstep(0.0, 0.1, direction.y)), 1.0);
}
