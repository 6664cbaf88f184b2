uniform sampler2D uPicture;

in vec2 vUv;
in vec4 vColor;
in vec2 vBoxPoint;
flat in vec4 vBox; // half size, corner radius, border width
flat in vec2 vBlurAndTextured;

out vec4 fragment;

// Leans towards the larger mipmap, which keeps small icons and distant text sharp.
const float sharpening = -0.4;

// Negative inside the rounded box.
float distanceToBox() {
    vec2 corner = abs(vBoxPoint) - vBox.xy + vBox.z;
    return length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - vBox.z;
}

void main() {
    float pixel = length(vec2(dFdx(vBoxPoint.y), dFdy(vBoxPoint.y)));
    float blur = vBlurAndTextured.x;
    float edge = max(max(pixel, blur), 1e-6);
    float outside = distanceToBox();

    float coverage = clamp(0.5 - outside / edge, 0.0, 1.0);
    if (vBox.w > 0.0)
        coverage -= clamp(0.5 - (outside + vBox.w) / edge, 0.0, 1.0);
    if (blur > 0.0)
        coverage = smoothstep(0.0, 1.0, coverage);

    vec4 color = vColor * mix(vec4(1.0), texture(uPicture, vUv, sharpening), vBlurAndTextured.y);
    fragment = vec4(color.rgb, 1.0) * color.a * coverage;
}
