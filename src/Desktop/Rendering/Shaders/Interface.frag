in vec2 uv;
in vec2 fromMaskCentre;
flat in vec3 mask;
flat in float edge;
flat in vec4 tint;

uniform sampler2D picture;
uniform float pixelsPerUnit;

out vec4 result;

void main()
{
    vec4 texel = texture(picture, uv);
    float slope = max(length(vec2(dFdx(texel.r), dFdy(texel.r))), 0.001);
    if (edge > 0.0)
    {
        texel = vec4(clamp((texel.r - edge) / slope + 0.5, 0.0, 1.0));
    }
    else if (edge < 0.0)
    {
        texel.rgb *= texel.a;
    }

    vec2 corner = abs(fromMaskCentre) - mask.xy + mask.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - mask.z;
    result = texel * tint * clamp(0.5 - outside * pixelsPerUnit, 0.0, 1.0);
}
