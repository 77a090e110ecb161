layout(location = 0) in vec3 position;
layout(location = 1) in vec4 paint;

uniform mat4 viewProjection;

out vec4 tone;

void main()
{
    tone = paint;
    gl_Position = viewProjection * vec4(position - eye, 1.0);
}
