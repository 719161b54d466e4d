# 急転: Orm confesses. Tavrin walks the map and finds the confession false.

flag asked_time asked_why tested_eyes asked_brigga saw_washing met_nico saw_crate saw_crank

save 1 "調査係の部屋"
call after_1_2
set stage = 1
bg office_day
music grave
俺はタヴリン。面倒は嫌いだ。
    だから自白ってやつは、ふつうなら大歓迎なんだが。
show orm.stern
meet orm
link orm
orm: わしがやった。居眠りをして、灯台の灯を止めた。
    船が岩に乗ったのは、そのせいじゃ。
灯台守のオルム。俺がはな垂れだったころから、
    ひと晩も灯を絶やしたことのないじいさんだ。
commands until asked_time and asked_why and tested_eyes
    - 話す
        menu "オルムに聞く"
            - 止まった時刻
                orm.normal: 十時半から、十一時すぎまでじゃ。……たぶん。
                tavrin: たぶん？
                orm.stern: 寝とったんじゃから、たぶんに決まっとる！
                set asked_time
            - なぜ名乗り出た
                orm.sad: 船長が罪に問われると聞いた。それは筋が違う。
                orm.stern: 灯台のことは、わしひとりの責任じゃ。
                    よいか、*わしひとり*じゃぞ。ほかに誰もおらん。
                tavrin: （聞いてもいないことを、二度言ったな）
                set asked_why
            - 調書に署名を if asked_time
                俺は紙を一枚、じいさんの前に滑らせた。
                orm.normal: ……うむ。このとおりで間違いない。
                sound pen
                じいさんは重々しくうなずいて、
                    ドラヴェルの菓子屋の勘定書に署名した。
                tavrin.sad: （……そういうことかい）
                set tested_eyes
            - back
    - 手帳
    - think
show pirra.sad right
pirra: これで解決、なんでしょうか。
tavrin: 新入りは茶でも出してな。俺は散歩だ。

save 2 "港務所の前"
set stage = 2
music exploring
label streets
map town at office
    - cape
        goto cape
    - quay
        bg quay_day
        save 6 "波止場"
        show brigga
        if asked_brigga
            brigga: 何度聞かれても同じさ。灯台は回ってた。
        else
            brigga.shock: 灯台が止まってた？　ばか言っちゃいけない。
                あたしはあの光を見ながら舵を取ってたんだよ。
            brigga.stern: 年寄りに罪を着せて助かるくらいなら、
                牢屋でにしんでもかじってるさね。
            set asked_brigga
        goto streets
    - tavern
        bg tavern_day
        save 7 "にしん亭"
        show marga
        marga: オルムさん？　そういや春から、夜は見かけないねえ。
            昼間も、孫のニコちゃんに手を引かれててさ。
        marga.smile: 仲がいいこと。……何だい、その顔は。
        goto streets

label cape
save 3 "灯台の岬"
set stage = 3
bg cape_day wipe_up
sound wind loop
坂を登りきると、息が切れた。
    煙草のせいじゃない。坂が年々きつくなってるんだ。
commands
    - 見る
        look cape_day
            - tower 灯台
                らせん階段が百二十段。灯を回すのは、ぜんまいだ。
                    一時間ごとに、誰かが巻いてやらなきゃならない。
            - cottage 番小屋
                戸口から灯台まで、腰の高さに綱が渡してある。
                    手すりにしちゃ、まだ新しい。
            - washing 洗濯物
                じいさんの上着は、きれいなもんだ。
                    隣の小さなつなぎは、袖が*機械油*で真っ黒だった。
                set saw_washing
            - sea 港の入口
                防波堤の先の導灯が、真正面に見下ろせる。
                tavrin: （ゆうべここに誰かいたなら、特等席だな）
            - back
    - 呼ぶ
        if met_nico
            nico: いないってば！
        else
            tavrin: おーい。誰かいるかい。
            show nico.stern center slide_left
            meet nico
            link nico
            nico: いないよ！　……じいちゃんを返してよ。
            孫娘のニコだ。目が赤い。その下には、
                十二の子どもには似合わない*くま*がある。
            tavrin: ゆうべ、何か見なかったか。
            nico.shock: み、見てない。寝てたもん。ぐっすり！
            sound run
            hide nico slide_right
            番小屋の戸が、鼻先で閉まった。
            set met_nico
    - ドアを開ける
        if met_nico
            break
        tavrin: （勝手に上がる前に、ひと声かけておくか）
    - 手帳
    - think
sound door_open

save 4 "灯室"
set stage = 4
bg lamproom_day wipe_up
music investigation
banner search
look lamproom_day until saw_crate and saw_crank and has logbook
    - lens レンズ
        曇りひとつない。ただし、下から三分の二までは。
            てっぺんのほうには、うっすら埃が残っている。
    - crank 巻き上げ機
        油は差したて。握りには、包帯が巻いてある。
            小さな手でも滑らないように。
        set saw_crank
    - crate 木箱
        巻き上げ機の真下に、りんごの木箱。
            上の板だけ、靴底で白くすり減っている。
        tavrin: （じいさんは小柄だが、踏み台まではいらない）
        set saw_crate
    - log 日誌
        if has logbook
            何度見ても、ゆうべの欄に抜けはない。
        else
            sound paper
            「二十二時、まきあげ。二十三時、まきあげ」
                ゆうべの欄に、抜けはない。
            めくっていくと、春を境に字が変わっていた。
                釘のような字から、丸っこい字へ。
            sound item
            give logbook
            *灯台の日誌*を借りていくことにした。
    - window 窓
        南側のガラスに、額と鼻を押しつけた跡がある。
            ずいぶん低い位置だ。

save 5 "灯室"
set stage = 5
music thinking
questioning 3 2 quiet
deduce "ゆうべ灯を守っていたのは？"
    - オルム
        tavrin: （勘定書も読めない目で、日誌は書けない）
        call stumble
        again
    - 誰もいなかった
        tavrin: （なら、ぜんまいは一時間で止まってる）
        call stumble
        again
    - ニコ
        call hit
        tavrin.stern: （踏み台、丸い字、目の下のくま。
            春からずっと、あの子が回してたんだ）
deduce "では、オルムはなぜ嘘を？"
    - 船長をかばった
        tavrin: （会ったこともない相手に、五十年は捨てられない）
        call stumble
        again
    - 孫の失敗だと思った
        call hit
        tavrin.sad: （孫が居眠りして、灯を止めた。
            じいさんは、そう思い込んでるのさ）
    - 引退したかった
        tavrin: （それなら辞表で足りる）
        call stumble
        again
questioning off
if asked_brigga
    だが船長は、灯台は回っていたと言った。日誌も同じだ。
else
    だが日誌のとおりなら、灯は止まっちゃいない。
あの子は何もしくじっていない。
    なのにどうして、目が腫れるほど泣いたんだ？
tavrin.normal: （何かを*見た*んだな。……泣く子の相手は、
    無精ひげの仕事じゃない。新入りの出番だ）
fade out

think smoke
    sound match
    if stage <= 1
        tavrin: （時刻と、わけ。それから署名をもらおう。
            さっきからじいさん、俺と目が合わないんでね）
    elif stage == 2
        tavrin: （本命は岬の灯台だ。
            波止場の船長に裏を取ってからでも遅くない）
    elif stage == 3
        tavrin: （番小屋に人の気配がする。
            呼んでみて、それから灯台のドアだ）
    elif stage == 4
        tavrin: （巻き上げ機と、その足もと。あとは日誌。
            道具ってのは、使うやつの背丈を覚えてる）
    else
        tavrin: （じいさんは目が見えていない。そして、
            あの頑固者が身を捨てる相手は、ひとりだけだ）
