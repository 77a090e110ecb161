layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 maskBox;
layout(location = 3) in vec2 radiusAndEdge;
layout(location = 4) in vec4 paint;

uniform mat4 viewProjection;

out vec2 uv;
out vec2 fromMaskCentre;
flat out vec3 mask;
flat out float edge;
flat out vec4 tint;

void main()
{
    uv = texturePoint;
    fromMaskCentre = position.xy - maskBox.xy;
    mask = vec3(maskBox.zw, radiusAndEdge.x);
    edge = radiusAndEdge.y;
    tint = vec4(paint.rgb * paint.a, paint.a);
    gl_Position = viewProjection * vec4(position - eye, 1.0);
}
